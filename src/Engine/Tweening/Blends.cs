using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs of its value type.</summary>
internal interface IBlend<T>
{
    /// <summary>From <paramref name="from"/> at 0 to <paramref name="to"/> at 1, exact at both ends; beyond them where the type allows (overshooting eases).</summary>
    static abstract T Lerp(T from, T to, float t);

    static abstract T Add(T a, T b);

    static abstract bool IsFinite(T value);
}

internal static class Blend
{
    /// <summary>The value, or an exception naming the argument when it has a NaN or infinite component.</summary>
    public static T CheckFinite<T, TBlend>(T value, string name)
        where TBlend : IBlend<T> =>
        TBlend.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "The value must be finite.");
}

internal readonly struct FloatBlend : IBlend<float>
{
    public static float Lerp(float from, float to, float t) => (from * (1f - t)) + (to * t);

    public static float Add(float a, float b) => a + b;

    public static bool IsFinite(float value) => float.IsFinite(value);
}

internal readonly struct Vector2Blend : IBlend<Vector2>
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => (from * (1f - t)) + (to * t);

    public static Vector2 Add(Vector2 a, Vector2 b) => a + b;

    public static bool IsFinite(Vector2 value) => float.IsFinite(value.X) && float.IsFinite(value.Y);
}

internal readonly struct Vector3Blend : IBlend<Vector3>
{
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => (from * (1f - t)) + (to * t);

    public static Vector3 Add(Vector3 a, Vector3 b) => a + b;

    public static bool IsFinite(Vector3 value) => float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z);
}

/// <summary>Colours blend per component and stay between their ends (an overshooting ease is clamped).</summary>
internal readonly struct ColorBlend : IBlend<Color>
{
    public static Color Lerp(Color from, Color to, float t) => Color.Lerp(from, to, t);

    public static Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static bool IsFinite(Color value) =>
        float.IsFinite(value.R) && float.IsFinite(value.G) && float.IsFinite(value.B) && float.IsFinite(value.A);
}
