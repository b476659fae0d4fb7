/*
 * Each debris path yields one small polygon chip, coloured by a block surface and shaped by random
 * numbers seeded from the path. TryDescribe and Paint share TryParse, so a path that one refuses
 * the other refuses too, Paint by throwing.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// Broken bits for particles, "Sprites/Effect/Debris/&lt;Material&gt;/&lt;1-3&gt;" with the block materials: wood
/// splinters, stone chunks, glass shards and metal scraps in the blocks' own colours. A quarter of a world unit across.
/// </summary>
internal sealed class DebrisPainter : ISpritePainter
{
    public const string Family = "Sprites/Effect/Debris/";
    private const int Size = 64;
    private const float PixelsPerUnit = 256f;

    private static readonly BlockSurface[] Surfaces = [new WoodSurface(), new StoneSurface(), new GlassSurface(), new MetalSurface()];

    public IReadOnlyList<string> Prefixes { get; } = [Family];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        // Filled in even for a refused path, so only the return value tells whether the sprite
        // exists.
        info = new SpriteInfo(Size, Size, PixelsPerUnit);
        return TryParse(path, out _);
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var surface))
        {
            throw new ArgumentException($"\"{path}\" is not a debris sprite.", nameof(path));
        }

        // The path is the seed, so the digit 1 to 3 shapes the chip only through it.
        var random = new GameRandom(StableSeed.Of(path));
        var corners = surface.Folder == "Wooden" ? 4 : random.Range(4, 7);
        var points = new Vector2[corners];
        for (var i = 0; i < corners; i++)
        {
            // The jitter is smaller than half the step between corners (six corners: step 1.05,
            // jitter at most 0.35 each way), so corners keep their order and the outline does not
            // cross itself.
            var angle = (i / (float)corners * 2f * MathF.PI) + random.Range(-0.35f, 0.35f);
            var stretch = surface.Folder == "Wooden" ? new Vector2(28f, 9f) : new Vector2(24f, 20f);
            // A wooden corner lies at most 28 pixels from the centre across, so x stays within 4
            // to 60 of 64, leaving room for the outline.
            points[i] = new Vector2(32, 32) + (new Vector2(MathF.Cos(angle) * stretch.X, MathF.Sin(angle) * stretch.Y) * random.Range(0.7f, 1f));
        }

        var chip = Shape.Polygon(points);
        canvas.Fill(chip, surface.Base);
        Ink.Shade(canvas, chip, surface.Shading);
        canvas.Stroke(chip, 3f, surface.Outline);
    }

    private static bool TryParse(string path, out BlockSurface surface)
    {
        // Stays null when the result is false.
        surface = null!;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        if (parts.Length != 2 || Surfaces.FirstOrDefault(s => s.Folder == parts[0]) is not { } found || parts[1] is not ("1" or "2" or "3"))
        {
            return false;
        }

        surface = found;
        return true;
    }
}
