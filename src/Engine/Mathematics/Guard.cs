/*
 * Returns each checked number unchanged, so a setter can check and store in one expression, as
 * `HeadlessHost.FrameTime` does; a bad one throws before the assignment happens.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Engine.Mathematics;

/// <summary>Checks at the engine's boundary: bad numbers are refused before they change any state.</summary>
public static class Guard
{
    /// <summary>
    /// NaN and both infinities throw; the compiler fills `name` with the caller's argument text.
    /// </summary>
    public static float Finite(float value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "The value must be a finite number.");

    /// <summary>
    /// One bad component refuses the whole vector: (1, NaN) throws.
    /// </summary>
    public static Vector2 Finite(Vector2 value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : throw new ArgumentOutOfRangeException(name, value, "The vector must have finite components.");

    public static Vector3 Finite(Vector3 value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)
            ? value
            : throw new ArgumentOutOfRangeException(name, value, "The vector must have finite components.");

    /// <summary>
    /// Zero passes, so a frame may last 0 seconds; the finite test stops positive infinity, which
    /// `&gt;= 0` alone would admit.
    /// </summary>
    public static float NonNegative(float value, [CallerArgumentExpression(nameof(value))] string? name = null) =>
        float.IsFinite(value) && value >= 0
            ? value
            : throw new ArgumentOutOfRangeException(name, value, "The value must be a finite number of at least 0.");
}
