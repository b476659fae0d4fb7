using System.Numerics;
using Engine;

namespace Game.Manager;

/// <summary>One layer of a background, moved by a share of the camera's moves: 1 moves with the camera, 0 stays put.</summary>
public sealed class ParallaxLayer : Component
{
    public float parallaxFactor;

    /// <summary>The camera moved by −<paramref name="delta"/> along x.</summary>
    public void Move(float delta)
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { X = position.X - (parallaxFactor * delta) };
    }

    /// <summary>
    /// The camera's lens shrank by <paramref name="delta"/> (negative when the view widens): the layer rises a little
    /// and scales evenly on both axes, growing as the view widens so it keeps filling it.
    /// </summary>
    public void MoveScale(float delta)
    {
        var position = Transform.LocalPosition;
        Transform.LocalPosition = position with { Y = position.Y + (parallaxFactor * delta * 0.1f) };
        var grow = -parallaxFactor * delta * 0.03f;
        Transform.LocalScale += new Vector2(grow, grow);
    }
}
