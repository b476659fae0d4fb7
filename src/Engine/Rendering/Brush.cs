using System.Numerics;
using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// The colour a <see cref="PixelCanvas"/> fill or stroke puts at each pixel: one colour, a linear or radial gradient,
/// or smooth value noise between two colours. Positions are canvas pixels (origin top left, y down).
/// </summary>
public readonly struct Brush
{
    private readonly BrushKind _kind;
    private readonly Color _a;
    private readonly Color _b;
    private readonly Vector2 _p0;
    private readonly Vector2 _p1;
    private readonly float _scale;
    private readonly int _seed;

    private Brush(BrushKind kind, Color a, Color b, Vector2 p0, Vector2 p1, float scale, int seed)
    {
        _kind = kind;
        _a = a;
        _b = b;
        _p0 = p0;
        _p1 = p1;
        _scale = scale;
        _seed = seed;
    }

    private enum BrushKind
    {
        Solid,
        Linear,
        Radial,
        Noise,
    }

    public static implicit operator Brush(Color color) => Solid(color);

    public static Brush Solid(Color color) => new(BrushKind.Solid, color, color, default, default, 0f, 0);

    /// <summary><paramref name="from"/> colour at <paramref name="start"/>, <paramref name="to"/> at <paramref name="end"/>, constant beyond.</summary>
    public static Brush Linear(Vector2 start, Vector2 end, Color from, Color to) => new(BrushKind.Linear, from, to, start, end, 0f, 0);

    /// <summary><paramref name="inner"/> at the centre fading to <paramref name="outer"/> at <paramref name="radius"/> pixels and beyond.</summary>
    public static Brush Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(BrushKind.Radial, inner, outer, center, default, MathF.Max(radius, 1e-3f), 0);

    /// <summary>Smooth value noise between the two colours, with features about <paramref name="cellSize"/> pixels wide; the same seed gives the same pattern.</summary>
    public static Brush Noise(Color a, Color b, float cellSize, int seed) =>
        new(BrushKind.Noise, a, b, default, default, MathF.Max(cellSize, 1e-3f), seed);

    public Color ColorAt(Vector2 point)
    {
        switch (_kind)
        {
            case BrushKind.Linear:
                var axis = _p1 - _p0;
                var length = axis.LengthSquared();
                return Color.Lerp(_a, _b, length > 0f ? Vector2.Dot(point - _p0, axis) / length : 0f);
            case BrushKind.Radial:
                return Color.Lerp(_a, _b, Vector2.Distance(point, _p0) / _scale);
            case BrushKind.Noise:
                return Color.Lerp(_a, _b, ValueNoise(point / _scale, _seed));
            default:
                return _a;
        }
    }

    /// <summary>Bilinear value noise with a smooth fade, 0 to 1.</summary>
    private static float ValueNoise(Vector2 p, int seed)
    {
        var x0 = (int)MathF.Floor(p.X);
        var y0 = (int)MathF.Floor(p.Y);
        var fx = Fade(p.X - x0);
        var fy = Fade(p.Y - y0);
        var top = Lerp(Lattice(x0, y0, seed), Lattice(x0 + 1, y0, seed), fx);
        var bottom = Lerp(Lattice(x0, y0 + 1, seed), Lattice(x0 + 1, y0 + 1, seed), fx);
        return Lerp(top, bottom, fy);
    }

    private static float Fade(float t) => t * t * (3f - (2f * t));

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    private static float Lattice(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)((x * 374761393) + (y * 668265263) + (seed * 1274126177));
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0xFFFFFF;
        }
    }
}
