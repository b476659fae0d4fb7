using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Pale, see-through glass with a bright rim and a glint of shine.</summary>
internal sealed class GlassSurface : BlockSurface
{
    public override string Folder => "Glass";

    public override Color Base { get; } = new(0.72f, 0.90f, 0.98f, 0.55f);

    public override Color Outline { get; } = new(0.36f, 0.62f, 0.78f, 0.95f);

    public override Color Crack { get; } = new(1f, 1f, 1f, 0.95f);

    public override float Shading => 0.5f;

    public override void Paint(PixelCanvas canvas, BlockShape shape, Shape body, GameRandom random)
    {
        canvas.Fill(body, Base);
        canvas.Stroke(body, MathF.Min(shape.Width, shape.Height) * 0.12f, Color.White.WithAlpha(0.3f), softness: 3f, clip: body);
        // The shine is a glint in the upper left, leaving the middle the glass's own pale colour.
        var size = new Vector2(shape.Width, shape.Height);
        var glint = MathF.Min(size.X, size.Y);
        var from = new Vector2(glint * 0.18f, glint * 0.5f);
        var to = new Vector2(glint * 0.5f, glint * 0.18f);
        canvas.Stroke(Shape.Segment(from, to), glint * 0.09f, Color.White.WithAlpha(0.7f), softness: 1f, clip: body);
        canvas.Stroke(Shape.Segment(from + new Vector2(glint * 0.14f), to + new Vector2(glint * 0.14f)), glint * 0.04f, Color.White.WithAlpha(0.6f), softness: 1f, clip: body);
    }
}
