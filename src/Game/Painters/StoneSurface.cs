/*
 * Covers a block's body with two-tone noise, then scatters dark and light speckles clipped to that
 * body. The noise seed and speckles come from the caller's random, so adding or reordering draws
 * changes the face.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>Warm grey stone with a mottled face and dark and light speckles.</summary>
internal sealed class StoneSurface : BlockSurface
{
    public override string Folder => "Stone";

    public override Color Base { get; } = new(0.63f, 0.60f, 0.56f);

    public override Color Outline { get; } = new(0.27f, 0.25f, 0.23f);

    public override Color Crack { get; } = new(0.17f, 0.15f, 0.14f, 0.9f);

    public override void Paint(PixelCanvas canvas, BlockShape shape, Shape body, GameRandom random)
    {
        canvas.Fill(body, Brush.Noise(Ink.Tint(Base, -0.06f), Ink.Tint(Base, 0.08f), 14f, random.Range(0, 1 << 20)));
        // The count grows with the area, one speckle per 220 square units, so 100 by 110 gives 50
        // and density stays even across block sizes.
        var speckles = shape.Width * shape.Height / 220;
        for (var i = 0; i < speckles; i++)
        {
            var at = new Vector2(random.Range(0f, shape.Width), random.Range(0f, shape.Height));
            var dark = random.Value < 0.6f;
            var colour = dark ? Ink.Tint(Base, -0.35f).WithAlpha(0.7f) : Ink.Tint(Base, 0.4f).WithAlpha(0.7f);
            canvas.Fill(Shape.Circle(at, random.Range(0.8f, 2.2f)), colour, clip: body);
        }
    }
}
