/*
 * Checks what PixelCanvas paints by reading single pixels back after fills and strokes with plain
 * colours, brushes and soft edges. Expected values come from geometry: a pixel is judged by the
 * distance from its centre, at (x + 0.5, y + 0.5), to the shape's outline, negative inside. Tests
 * work on new canvases, so nothing carries over between them.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PixelCanvasTests
{
    private static readonly Color Orange = new(1f, 0.5f, 0f);

    /// <summary>
    /// Allows 0.01 per channel because colours are stored in bytes: one step is about 0.004, so 0.5
    /// cannot be read back exactly.
    /// </summary>
    private static void AssertColor(Color expected, Color actual) =>
        Assert.True(
            MathF.Abs(expected.R - actual.R) < 0.01f && MathF.Abs(expected.G - actual.G) < 0.01f
            && MathF.Abs(expected.B - actual.B) < 0.01f && MathF.Abs(expected.A - actual.A) < 0.01f,
            $"expected {expected}, got {actual}");

    public static TheoryData<string, Shape> Shapes => new()
    {
        { "circle", Shape.Circle(new Vector2(32, 32), 20) },
        { "ellipse", Shape.Ellipse(new Vector2(32, 32), new Vector2(25, 12), 30) },
        { "rounded rectangle", Shape.RoundedRect(new Vector2(10, 16), new Vector2(54, 48), 8) },
        { "polygon", Shape.Polygon(new Vector2(32, 6), new Vector2(58, 56), new Vector2(6, 56)) },
        { "crescent", Shape.Subtract(Shape.Circle(new Vector2(32, 32), 24), Shape.Circle(new Vector2(44, 32), 18)) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_fill_covers_the_inside_leaves_the_outside_clear_and_blends_its_edge(string label, Shape shape)
    {
        _ = label;
        var canvas = new PixelCanvas(64, 64);

        canvas.Fill(shape, Orange);

        var partial = 0;
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var distance = shape.Distance(new Vector2(x + 0.5f, y + 0.5f));
                var alpha = canvas.GetPixel(x, y).A;
                // More than one pixel inside must have the full colour, and more than one pixel
                // outside must be untouched. Pixels in between may hold any coverage, and only the
                // partly covered ones are counted.
                if (distance < -1f)
                {
                    AssertColor(Orange, canvas.GetPixel(x, y));
                }
                else if (distance > 1f)
                {
                    Assert.Equal(0f, alpha);
                }
                else if (alpha is > 0f and < 1f)
                {
                    partial++;
                }
            }
        }

        // Without this, a hard edge with no blending would pass the loop above.
        Assert.True(partial > 10, $"only {partial} edge pixels are blended");
    }

    [Fact]
    public void A_stroke_paints_the_outline_band_and_not_the_middle()
    {
        var canvas = new PixelCanvas(64, 64);

        canvas.Stroke(Shape.Circle(new Vector2(32, 32), 20), 4f, Color.Black);

        Assert.Equal(0f, canvas.GetPixel(32, 32).A);
        // A width of 4 on radius 20 covers distances 18 to 22 from the centre. The centres of this
        // pixel and the next one checked are about 20.5 away, inside the band, while (32, 4) is
        // about 27.5 away.
        Assert.Equal(Color.Black, canvas.GetPixel(52, 32));
        Assert.Equal(Color.Black, canvas.GetPixel(32, 11));
        Assert.Equal(0f, canvas.GetPixel(32, 4).A);
    }

    [Fact]
    public void A_thick_line_has_round_caps()
    {
        var canvas = new PixelCanvas(64, 16);

        canvas.Stroke(Shape.Segment(new Vector2(10, 8), new Vector2(50, 8)), 6f, Color.White);

        Assert.Equal(1f, canvas.GetPixel(30, 8).A);
        // This pixel's centre is 1.5 to the left of the segment's end but only about 1.6 from the
        // end point, within the half width of 3, so the cap covers it. The one at (8, 4) is about
        // 3.8 away and stays clear.
        Assert.Equal(1f, canvas.GetPixel(8, 8).A);
        Assert.Equal(0f, canvas.GetPixel(8, 4).A);
        Assert.Equal(0f, canvas.GetPixel(30, 13).A);
    }

    [Fact]
    public void Gradients_run_between_their_colours_and_noise_stays_between_its_colours()
    {
        var canvas = new PixelCanvas(100, 10);
        var all = Shape.RoundedRect(Vector2.Zero, new Vector2(100, 10), 0);

        canvas.Fill(all, Brush.Linear(new Vector2(0, 0), new Vector2(100, 0), Color.Black, Color.White));
        // The pixel's centre is at x = 50.5, so the expected grey is about 0.505.
        Assert.InRange(canvas.GetPixel(50, 5).R, 0.48f, 0.52f);
        Assert.True(canvas.GetPixel(10, 5).R < canvas.GetPixel(90, 5).R);

        canvas.Fill(all, Brush.Radial(new Vector2(50, 5), 40, Color.Red, Color.Blue));
        Assert.True(canvas.GetPixel(50, 5).R > 0.95f);
        // About 47.5 from the centre, beyond the radius of 40, where the outer colour continues.
        Assert.True(canvas.GetPixel(2, 5).B > 0.95f);

        canvas.Fill(all, Brush.Noise(new Color(0.2f, 0.2f, 0.2f), new Color(0.6f, 0.6f, 0.6f), 8, seed: 3));
        var values = Enumerable.Range(0, 100).Select(x => canvas.GetPixel(x, 5).R).ToList();
        // The range is 0.01 wider than the two colours at each end, to allow for rounding. The
        // spread check after it rules out a flat fill.
        Assert.All(values, v => Assert.InRange(v, 0.19f, 0.61f));
        Assert.True(values.Max() - values.Min() > 0.1f);
    }

    [Fact]
    public void Half_transparent_paint_blends_over_what_is_there_and_a_soft_edge_fades_wider()
    {
        var canvas = new PixelCanvas(64, 64);
        canvas.Clear(Color.Blue);

        canvas.Fill(Shape.Circle(new Vector2(32, 32), 20), Color.Red.WithAlpha(0.5f));
        var middle = canvas.GetPixel(32, 32);
        // Half red over opaque blue gives 0.5 of both, compared to one decimal, and the result
        // stays opaque because the canvas already was.
        Assert.Equal(0.5f, middle.R, 1);
        Assert.Equal(0.5f, middle.B, 1);
        Assert.Equal(1f, middle.A);

        var soft = new PixelCanvas(64, 64);
        soft.Fill(Shape.Circle(new Vector2(32, 32), 20), Color.White, softness: 10f);
        var hard = new PixelCanvas(64, 64);
        hard.Fill(Shape.Circle(new Vector2(32, 32), 20), Color.White);
        // This pixel's centre is 3.5 outside the circle: within reach of an edge softened by 10,
        // but well past the hard edge's blending.
        Assert.InRange(soft.GetPixel(55, 32).A, 0.05f, 0.5f);
        Assert.Equal(0f, hard.GetPixel(55, 32).A);
    }

    [Fact]
    public void Pixels_outside_the_canvas_are_refused()
    {
        var canvas = new PixelCanvas(4, 4);

        // Valid coordinates run from 0 to 3, so 4 is the first one refused on the high side and -1
        // on the low side.
        Assert.Throws<ArgumentOutOfRangeException>(() => canvas.GetPixel(4, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => canvas.SetPixel(0, -1, Color.White));
        // Four bytes for each of the 4 by 4 pixels, 64 in total.
        Assert.Equal(4 * 4 * 4, canvas.Pixels.Length);
    }
}
