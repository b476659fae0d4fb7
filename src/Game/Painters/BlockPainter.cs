/*
 * Paints building blocks from a path that names a material, a shape and optionally a damage stage.
 * TryParse is the one gate for both entry points: TryDescribe takes only the size from it, while
 * Paint lets the BlockSurface paint the material inside the shape's body, then adds shade, cracks
 * and outline in that order.
 */
using Engine.Randomness;
using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// The building blocks: "Sprites/Building/&lt;Material&gt;/&lt;Shape&gt;" for the intact block and
/// "…/&lt;Shape&gt;/&lt;Stage&gt;" for damage stages 0 (intact), 1 (cracked) and 2 (badly cracked).
/// Materials: Wooden, Stone, Glass, Metal; shapes: see <see cref="BlockShape.All"/>.
/// </summary>
internal sealed class BlockPainter : ISpritePainter
{
    public const string Family = "Sprites/Building/";
    private const int Stages = 3;

    private static readonly BlockSurface[] Surfaces = [new WoodSurface(), new StoneSurface(), new GlassSurface(), new MetalSurface()];

    public IReadOnlyList<string> Prefixes { get; } = [.. Surfaces.Select(s => $"{Family}{s.Folder}/")];

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        info = default;
        if (!TryParse(path, out _, out var shape, out _))
        {
            return false;
        }

        info = new SpriteInfo(shape.Width, shape.Height, BlockShape.PixelsPerUnit);
        return true;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        if (!TryParse(path, out var surface, out var shape, out var stage))
        {
            throw new ArgumentException($"\"{path}\" is not a block sprite.", nameof(path));
        }

        // Surface and cracks follow the material and shape only, so every damage stage shows the same block, more broken.
        var seed = StableSeed.Of($"{surface.Folder}/{shape.Name}");
        var body = shape.Body();
        surface.Paint(canvas, shape, body, new GameRandom(seed));
        Ink.Shade(canvas, body, surface.Shading);
        // The XOR gives the cracks a random sequence of their own, apart from the surface's yet
        // equal for all stages of a block.
        Cracks.Paint(canvas, shape, body, surface.Crack, stage, new GameRandom(seed ^ 0x5bd1e995));
        canvas.Stroke(body, shape.OutlineWidth, surface.Outline);
    }

    private static bool TryParse(string path, out BlockSurface surface, out BlockShape shape, out int stage)
    {
        // Callers may use the out values only after true: a refused stage such as "7" is still
        // left in stage.
        surface = null!;
        shape = null!;
        stage = 0;
        if (!path.StartsWith(Family, StringComparison.Ordinal))
        {
            return false;
        }

        var parts = path[Family.Length..].Split('/');
        // Id paths such as "Wooden/1" fail here, since no shape has that name; BuildingIconPainter
        // handles those.
        if (parts.Length is < 2 or > 3
            || Surfaces.FirstOrDefault(s => s.Folder == parts[0]) is not { } foundSurface
            || BlockShape.Find(parts[1]) is not { } foundShape)
        {
            return false;
        }

        // NumberStyles.None refuses signs and spaces, and the length check refuses "02". Without a
        // third part the stage stays 0, so the short path paints the intact block.
        if (parts.Length == 3 && !(int.TryParse(parts[2], System.Globalization.NumberStyles.None, null, out stage) && stage < Stages && parts[2].Length == 1))
        {
            return false;
        }

        surface = foundSurface;
        shape = foundShape;
        return true;
    }
}
