using System.Numerics;
using Engine.Mathematics;
using Engine.Templates;

namespace Engine.Rendering;

/// <summary>
/// Draws one sprite centred on its object, turned and scaled with the object's transform.
/// The sprite is a resource path (for example "Sprites/Building/Wooden/Square"), resolved by the
/// <see cref="SpriteCatalog"/> to a file or a painter.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>Resource path of the sprite, without extension; none draws nothing.</summary>
    [AssetPath(AssetKind.Sprite)]
    public string? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's pixels; alpha 0 is invisible.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite left to right (in addition to a negative transform scale).</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite top to bottom.</summary>
    public bool FlipY { get; set; }

    /// <summary>
    /// Size in world units before the transform's scale; zero (the default) uses the sprite's own size
    /// (its pixel size divided by its pixels per unit).
    /// </summary>
    public Vector2 Size { get; set; }

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The size this renderer draws at in world units before the transform's scale.</summary>
    public Vector2 ResolveSize(SpriteCatalog catalog) =>
        Size != Vector2.Zero ? Size : Sprite is null ? Vector2.Zero : catalog.Resolve(Sprite).Info.WorldSize;

    /// <summary>
    /// How many times the picture repeats along each axis when drawn at <paramref name="size"/>: at its own size when
    /// tiled, so the count is the size in tiles; once each otherwise.
    /// </summary>
    public Vector2 Tiles(SpriteCatalog catalog, Vector2 size) =>
        DrawMode == SpriteDrawMode.Tiled && Sprite is not null && catalog.Resolve(Sprite).Info.WorldSize is { X: > 0f, Y: > 0f } tile
            ? size / tile
            : Vector2.One;
}
