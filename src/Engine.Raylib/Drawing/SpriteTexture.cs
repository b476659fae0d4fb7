using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Where a sprite's picture lies: the texture holding it (a page shared with other pictures, or one of its own) and its
/// rectangle there in pixels, rows from the top.
/// </summary>
public readonly record struct SpriteTexture(Texture2D Texture, Rectangle Source)
{
    /// <summary>A picture filling its texture.</summary>
    public static SpriteTexture Whole(Texture2D texture) => new(texture, new Rectangle(0, 0, texture.Width, texture.Height));

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size => new(Source.Width, Source.Height);

    /// <summary>The picture's top-left corner in texture coordinates.</summary>
    public Vector2 UvMin => new(Source.X / Texture.Width, Source.Y / Texture.Height);

    /// <summary>The picture's bottom-right corner in texture coordinates.</summary>
    public Vector2 UvMax => new((Source.X + Source.Width) / Texture.Width, (Source.Y + Source.Height) / Texture.Height);

    /// <summary>The texture coordinates of a point given across the picture alone (0 to 1 from its top-left corner).</summary>
    public Vector2 Uv(Vector2 onPicture)
    {
        var min = UvMin;
        return min + (onPicture * (UvMax - min));
    }
}
