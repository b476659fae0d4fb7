/*
 * Compares two ways of painting the same shape with PixelCanvas, byte for byte. For each shape and
 * paint operation, one canvas gets the shape itself and a second gets it wrapped in DistanceOnly.
 * Star supplies concave outlines for the shape table.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

/// <summary>
/// The canvas asks for the distance only near an outline; these paint each shape once as it is and once hidden behind a
/// plain shape that only answers distances (so every pixel is asked), and want the same bytes.
/// </summary>
public class PixelCanvasBandTests
{
    private const int Size = 96;

    /// <summary>
    /// Partly transparent, so a pixel that is skipped or blended twice changes the bytes instead of
    /// hiding under opaque paint.
    /// </summary>
    private static readonly Color Teal = new(0.1f, 0.6f, 0.55f, 0.8f);

    public static TheoryData<string, Shape> Shapes => new()
    {
        { "circle", Shape.Circle(new Vector2(40, 50), 30) },
        { "circle past the edges", Shape.Circle(new Vector2(90, 4), 25) },
        { "flat turned ellipse", Shape.Ellipse(new Vector2(48, 48), new Vector2(60, 6), 25) },
        { "rounded rectangle", Shape.RoundedRect(new Vector2(10, 20), new Vector2(80, 60), 9) },
        { "concave star", Star(new Vector2(48, 48), 44, 14, 9) },
        { "polyline", Shape.Polyline(new Vector2(5, 90), new Vector2(30, 10), new Vector2(60, 80), new Vector2(92, 5)) },
        { "segment", Shape.Segment(new Vector2(10, 10), new Vector2(85, 70)) },
        { "union of circles and a polygon", Shape.Union(Shape.Circle(new Vector2(25, 40), 18), Shape.Circle(new Vector2(55, 45), 22), Star(new Vector2(70, 70), 20, 8, 5)) },
        { "intersection", Shape.Intersect(Shape.Circle(new Vector2(40, 48), 35), Shape.RoundedRect(new Vector2(30, 0), new Vector2(96, 70), 4)) },
        { "crescent", Shape.Subtract(Shape.Circle(new Vector2(48, 48), 36), Shape.Ellipse(new Vector2(62, 44), new Vector2(30, 22), 10)) },
        { "union of nested cuts", Shape.Union(Shape.Subtract(Star(new Vector2(48, 48), 46, 20, 7), Shape.Circle(new Vector2(48, 48), 12)), Shape.Segment(new Vector2(0, 95), new Vector2(95, 0))) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Fills_and_strokes_match_asking_every_pixel(string label, Shape shape)
    {
        var clip = Shape.Union(Shape.Circle(new Vector2(30, 30), 28), Shape.Polygon(new Vector2(40, 40), new Vector2(96, 50), new Vector2(60, 96)));
        (string Name, Action<PixelCanvas, Shape, Shape> Paint)[] operations =
        [
            ("fill", (c, s, _) => c.Fill(s, Teal)),
            ("soft fill", (c, s, _) => c.Fill(s, Brush.Radial(new Vector2(48, 48), 40, Teal, Color.White), softness: 6f)),
            ("clipped fill", (c, s, k) => c.Fill(s, Teal, clip: k)),
            ("stroke", (c, s, _) => c.Stroke(s, 3f, Teal)),
            ("wide soft stroke", (c, s, _) => c.Stroke(s, 11f, Teal, softness: 2.5f)),
            ("clipped stroke", (c, s, k) => c.Stroke(s, 5f, Teal, clip: k)),
        ];

        foreach (var (name, paint) in operations)
        {
            // New canvases for every operation keep a difference in one from carrying over into
            // the next. Both start from the same half-transparent colour, so blending with what
            // lies beneath is compared as well.
            var banded = new PixelCanvas(Size, Size);
            var everyPixel = new PixelCanvas(Size, Size);
            banded.Clear(new Color(0.9f, 0.8f, 0.2f, 0.5f));
            everyPixel.Clear(new Color(0.9f, 0.8f, 0.2f, 0.5f));

            paint(banded, shape, clip);
            // The clip is wrapped too; otherwise the reference picture would still depend on what
            // the clip tells the canvas beyond its distance.
            paint(everyPixel, new DistanceOnly(shape), new DistanceOnly(clip));

            // Exact equality, with no tolerance: even a rounding difference of one in a single
            // channel fails.
            Assert.True(banded.Pixels.SequenceEqual(everyPixel.Pixels), $"{label}, {name}: the pictures differ");
        }
    }

    /// <summary>
    /// Places corners alternately on the outer and inner radius, at equal angles starting on the
    /// positive x axis. With 9 points there are 18 corners, 20 degrees apart, the first at centre +
    /// (outer, 0).
    /// </summary>
    private static Shape Star(Vector2 centre, float outer, float inner, int points)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var angle = i * MathF.PI / points;
            var radius = i % 2 == 0 ? outer : inner;
            corners[i] = centre + new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }

        return Shape.Polygon(corners);
    }

    /// <summary>A shape that tells nothing but its distance and bounds, so the canvas must ask at every pixel.</summary>
    private sealed class DistanceOnly(Shape inner) : Shape
    {
        public override (Vector2 Min, Vector2 Max) Bounds => inner.Bounds;

        public override float Distance(Vector2 point) => inner.Distance(point);
    }
}
