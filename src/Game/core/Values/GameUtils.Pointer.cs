using System.Numerics;
using Engine;
using Engine.Rendering;

namespace Game.Util;

/// <summary>The pointer in the world.</summary>
public static partial class GameUtils
{
    /// <summary>The pointer's position in world units through the main camera; the screen position itself without a camera.</summary>
    public static Vector2 GetMouseWorldPosition()
    {
        var screen = EngineRuntime.Current.Input.PointerPosition;
        return Camera.Main is { } camera ? camera.ScreenToWorldPoint(screen) : screen;
    }
}
