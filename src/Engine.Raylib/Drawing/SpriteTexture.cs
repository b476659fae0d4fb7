using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Where a sprite's picture lies: the texture holding it (a page shared with other pictures, or one of its own) and its
/// rectangle there in pixels, rows from the top. Not a record: raylib's structs have no equality of their own, so a
/// generated one would box them on every comparison.
/// </summary>
public readonly struct SpriteTexture(Texture2D texture, Rectangle source)
{
    public Texture2D Texture { get; } = texture;

    public Rectangle Source { get; } = source;

    /// <summary>A picture filling its texture.</summary>
    public static SpriteTexture Whole(Texture2D texture) => new(texture, new Rectangle(0, 0, texture.Width, texture.Height));

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size => new(Source.Width, Source.Height);

    /// <summary>The picture's top-left corner in texture coordinates.</summary>
    public Vector2 UvMin => new(Source.X / Texture.Width, Source.Y / Texture.Height);

    /// <summary>The picture's bottom-right corner in texture coordinates.</summary>
    public Vector2 UvMax => new((Source.X + Source.Width) / Texture.Width, (Source.Y + Source.Height) / Texture.Height);

    /// <summary>Whether <paramref name="other"/> is the same picture on the same texture.</summary>
    public bool SameAs(SpriteTexture other) =>
        Texture.Id == other.Texture.Id && Source.X == other.Source.X && Source.Y == other.Source.Y
        && Source.Width == other.Source.Width && Source.Height == other.Source.Height;

    /// <summary>The texture coordinates of a point given across the picture alone (0 to 1 from its top-left corner).</summary>
    public Vector2 Uv(Vector2 onPicture)
    {
        var min = UvMin;
        return min + (onPicture * (UvMax - min));
    }
}
