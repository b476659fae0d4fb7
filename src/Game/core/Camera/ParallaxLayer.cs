using System.Numerics;
using Engine;

namespace Game.Parallax;

/// <summary>One background layer: factor 1 moves with the camera, 0 stays in place.</summary>
public sealed class ParallaxLayer : Component
{
    /// <summary>The layer's share of the camera's movement; set in the scene.</summary>
    public float parallaxFactor;

    /// <summary>Local x moves against <paramref name="delta"/> (old − new camera x) by the factor.</summary>
    public void Move(float delta)
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { X = position.X - (parallaxFactor * delta) };
    }

    /// <summary>A zoom of <paramref name="delta"/> (old − new size) lifts the layer and stretches it a little upwards.</summary>
    public void MoveScale(float delta)
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Y = position.Y + (parallaxFactor * delta * 0.1f) };
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector2(scale.X - (parallaxFactor * delta * 0.03f), scale.Y + (parallaxFactor * delta * 0.03f));
    }
}
