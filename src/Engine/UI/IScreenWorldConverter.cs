using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The main camera's conversion between world points (metres, y up) and screen points (window pixels, origin top
/// left, y down). The camera system gives one to <see cref="UiRoot.Camera"/>.
/// </summary>
public interface IScreenWorldConverter
{
    Vector2 WorldToScreen(Vector3 worldPoint);

    /// <summary>The world point under a screen point, on the plane z = 0.</summary>
    Vector3 ScreenToWorld(Vector2 screenPoint);
}
