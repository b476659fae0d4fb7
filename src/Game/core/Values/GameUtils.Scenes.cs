using Engine;

namespace Game.Util;

/// <summary>Scene helpers.</summary>
public static partial class GameUtils
{
    /// <summary>True when the active scene is one of the test scenes "Test" or "TestShow".</summary>
    public static bool IsTestScene() => EngineRuntime.Current.Scenes.ActiveScene.Name is "Test" or "TestShow";
}
