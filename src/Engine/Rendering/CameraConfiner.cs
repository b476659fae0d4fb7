using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Keeps a <see cref="FollowCamera"/> on the same object inside <see cref="BoundingShape"/>. The shape can be
/// swapped or removed at any time; with none the camera goes anywhere.
/// </summary>
public sealed class CameraConfiner : Component
{
    public ConfinerShape? BoundingShape { get; set; }

    /// <summary>The nearest allowed view centre for a view of half size <paramref name="halfExtents"/> (world units).</summary>
    public Vector2 Confine(Vector2 center, Vector2 halfExtents) =>
        BoundingShape?.Confine(center, halfExtents) ?? center;
}
