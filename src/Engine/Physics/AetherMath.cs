using System.Numerics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>Conversions at the boundary with Aether: its own vector type, and radians inside against degrees outside.</summary>
internal static class AetherMath
{
    public const float DegreesToRadians = MathF.PI / 180f;

    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Shapes smaller than this (in metres, or square metres for areas) are left out of the world: a collider
    /// scaled to zero has no shape until it grows again.</summary>
    public const float SmallestExtent = 1e-4f;

    public static AetherVector2 ToAether(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToNumerics(this AetherVector2 v) => new(v.X, v.Y);

    /// <summary>How much a matrix stretches lengths at most (for circles under a non-uniform scale).</summary>
    public static float LargestScale(in Matrix3x2 m) =>
        MathF.Max(MathF.Sqrt((m.M11 * m.M11) + (m.M12 * m.M12)), MathF.Sqrt((m.M21 * m.M21) + (m.M22 * m.M22)));

    /// <summary>How much a matrix scales areas (negative when it mirrors).</summary>
    public static float AreaScale(in Matrix3x2 m) => (m.M11 * m.M22) - (m.M12 * m.M21);
}
