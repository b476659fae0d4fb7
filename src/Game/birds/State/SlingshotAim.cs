using System.Numerics;

namespace Bird.State;

/// <summary>The geometry of a pull on the slingshot.</summary>
public static class SlingshotAim
{
    /// <summary>The pointer clamped to the circle of radius <paramref name="maxDistance"/> around the seat.</summary>
    public static Vector2 ClampPull(Vector2 pointer, Vector2 center, float maxDistance)
    {
        var offset = pointer - center;
        var length = offset.Length();
        return length > maxDistance ? center + (offset * (maxDistance / length)) : pointer;
    }

    /// <summary>The launch velocity of a bird released at <paramref name="pulled"/>: from the pull toward the seat, times the speed factor.</summary>
    public static Vector2 LaunchVelocity(Vector2 pulled, Vector2 center, float speed) => (center - pulled) * speed;
}
