using Engine;

namespace Game.Util;

/// <summary>Questions about the running scene.</summary>
public static partial class GameUtils
{
    /// <summary>Whether the active scene is one of the test scenes "Test" and "TestShow".</summary>
    public static bool IsTestScene() => EngineRuntime.Current.Scenes.ActiveScene.Name is "Test" or "TestShow";
}
