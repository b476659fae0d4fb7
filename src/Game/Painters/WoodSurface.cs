/*
 * Paints a wooden block's face: a base fill, wavy grain along the longer side and, on wide enough
 * blocks, one knot. Every variation comes from the random source passed in, drawn in a fixed
 * order, so adding or moving a draw changes what follows it.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Warm planks with wavy grain lines along the long side and a knot or two.</summary>
internal sealed class WoodSurface : BlockSurface
{
    public override string Folder => "Wooden";

    public override Color Base { get; } = new(0.80f, 0.55f, 0.28f);

    public override Color Outline { get; } = new(0.36f, 0.20f, 0.08f);

    public override Color Crack { get; } = new(0.28f, 0.14f, 0.05f, 0.9f);

    public override void Paint(PixelCanvas canvas, BlockShape shape, Shape body, GameRandom random)
    {
        canvas.Fill(body, Base);
        var grain = Ink.Tint(Base, -0.3f).WithAlpha(0.55f);
        var along = shape.Width >= shape.Height;
        var length = along ? shape.Width : shape.Height;
        var across = along ? shape.Height : shape.Width;
        var lines = Math.Max(2, across / 14);
        for (var i = 0; i < lines; i++)
        {
            // Gives each line its own strip. With 56 across and 4 lines, strips are 14 wide, the
            // first centre is 7, and the shift is at most 2.8, so the strips' order holds.
            var offset = (i + 0.5f + random.Range(-0.2f, 0.2f)) * across / lines;
            var wave = random.Range(1f, 3f);
            var phase = random.Range(0f, 6.3f);
            var points = new Vector2[9];
            for (var k = 0; k < points.Length; k++)
            {
                var t = k / (float)(points.Length - 1) * length;
                var bend = offset + (MathF.Sin((t / length * 6f) + phase) * wave);
                // Swaps the axes for upright blocks, so one calculation serves both directions.
                points[k] = along ? new Vector2(t, bend) : new Vector2(bend, t);
            }

            canvas.Stroke(Shape.Polyline(points), 1.6f, grain, clip: body);
        }

        // Narrower blocks go without a knot.
        if (across >= 48)
        {
            var knot = new Vector2(random.Range(0.25f, 0.75f) * shape.Width, random.Range(0.3f, 0.7f) * shape.Height);
            var radii = new Vector2(random.Range(5f, 8f), random.Range(3f, 4.5f));
            canvas.Fill(Shape.Ellipse(knot, radii, along ? 0f : 90f), Ink.Tint(Base, -0.15f), clip: body);
            canvas.Stroke(Shape.Ellipse(knot, radii, along ? 0f : 90f), 1.6f, grain, clip: body);
        }
    }
}
