/*
 * Paints a block's face in layers, each over the last: a flat base colour, a see-through vertical
 * gradient, then a shaded rivet at each corner the shape reports. Plate and rivet fills are tints
 * of the one base colour, so changing it recolours both.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Brushed steel with a cool sheen from top to bottom and a rivet near each corner.</summary>
internal sealed class MetalSurface : BlockSurface
{
    public override string Folder => "Metal";

    public override Color Base { get; } = new(0.60f, 0.67f, 0.76f);

    public override Color Outline { get; } = new(0.20f, 0.23f, 0.28f);

    public override Color Crack { get; } = new(0.18f, 0.20f, 0.24f, 0.85f);

    public override void Paint(PixelCanvas canvas, BlockShape shape, Shape body, GameRandom random)
    {
        canvas.Fill(body, Base);
        var (min, max) = body.Bounds;
        // Both ends share min.X, so the gradient runs straight down; at 0.45 alpha the flat fill
        // below still shows through.
        canvas.Fill(body, Brush.Linear(min, new Vector2(min.X, max.Y), Ink.Tint(Base, 0.25f).WithAlpha(0.45f), Ink.Tint(Base, -0.2f).WithAlpha(0.45f)));
        // The shorter side decides: 40 pixels give margin 8 and so radius 3, while 48 or more give
        // 12 and 4.5.
        var margin = MathF.Min(shape.Width, shape.Height) < 48 ? 8f : 12f;
        var radius = margin < 10f ? 3f : 4.5f;
        foreach (var corner in shape.Corners(margin))
        {
            var rivet = Shape.Circle(corner, radius);
            canvas.Fill(rivet, Ink.Tint(Base, -0.1f));
            canvas.Stroke(rivet, 1.4f, Outline.WithAlpha(0.8f));
            canvas.Fill(Shape.Circle(corner - new Vector2(radius * 0.35f), radius * 0.35f), Color.White.WithAlpha(0.8f));
        }
    }
}
