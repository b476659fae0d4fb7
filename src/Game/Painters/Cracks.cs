using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Jagged crack lines that spread in from a block's corners and edges; later damage stages have more and longer ones.</summary>
internal static class Cracks
{
    /// <summary>
    /// Paints the cracks of damage stage <paramref name="stage"/> (0 none, 1 a few, 2 many) inside <paramref name="body"/>.
    /// The same <paramref name="random"/> seed for every stage makes stage 2 grow the cracks of stage 1 and add more.
    /// </summary>
    public static void Paint(PixelCanvas canvas, BlockShape shape, Shape body, Color colour, int stage, GameRandom random)
    {
        if (stage <= 0)
        {
            return;
        }

        var size = new Vector2(shape.Width, shape.Height);
        var reach = MathF.Max(size.X, size.Y) * (stage == 1 ? 0.35f : 0.55f);
        var count = stage == 1 ? 2 : 5;
        var corners = shape.Corners(MathF.Min(size.X, size.Y) * 0.12f);
        var starts = corners.SelectMany((c, i) => new[] { c, (c + corners[(i + 1) % corners.Length]) * 0.5f }).ToArray();
        var width = MathF.Min(size.X, size.Y) < 48 ? 1.6f : 2.4f;
        for (var i = 0; i < count; i++)
        {
            // Each crack wanders from the rim toward a point near the middle, so it runs across the block, not off it.
            var start = starts[((i * 5) + random.Range(0, 2)) % starts.Length];
            var target = (size * 0.5f) + (new Vector2(random.Range(-0.3f, 0.3f), random.Range(-0.3f, 0.3f)) * size);
            var points = new List<Vector2> { start };
            var steps = random.Range(4, 7);
            var heading = 0f;
            for (var k = 0; k < steps; k++)
            {
                var toTarget = target - points[^1];
                heading = MathF.Atan2(toTarget.Y, toTarget.X) + random.Range(-0.5f, 0.5f);
                points.Add(points[^1] + (new Vector2(MathF.Cos(heading), MathF.Sin(heading)) * (reach / steps)));
            }

            canvas.Stroke(Shape.Polyline([.. points]), width, colour, clip: body);
            if (stage >= 2)
            {
                var fork = points[points.Count / 2];
                var forkHeading = heading + random.Range(0.8f, 1.4f) * (random.Value < 0.5f ? -1f : 1f);
                canvas.Stroke(Shape.Segment(fork, fork + (new Vector2(MathF.Cos(forkHeading), MathF.Sin(forkHeading)) * reach * 0.3f)), width * 0.7f, colour, clip: body);
            }
        }
    }
}
