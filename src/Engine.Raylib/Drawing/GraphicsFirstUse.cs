using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// A software GL builds its drawing code on the first draw of each texture sampling (the format, the filtering, the
/// wrapping, and whether each side is a power of two), each costing up to a tenth of a second, and clears a texture's
/// memory as it is made. So the first frames draw with as few samplings as they can: untextured shapes sample raylib's
/// white texture as the sprites sample theirs, and glyph atlases are in the sprites' format and sampling too, leaving an
/// atlas page's and a tiled sprite's (the ground). One quad of each, drawn into the back buffer and cleared again
/// after, takes that work ahead while the window's thread waits for the runtime's readying; a GPU's driver does it at once.
/// </summary>
internal static class GraphicsFirstUse
{
    /// <summary>Draws and flushes the quads on the window's thread; leaves the first atlas page open and no other texture behind.</summary>
    public static void Take(TextureCache textures)
    {
        // raylib draws shapes from a corner of its built-in font's grey-and-alpha texture, a sampling of its own.
        var white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        TextureCache.Configure(white, repeatX: false, repeatY: false);
        Rl.SetShapesTexture(white, new Rectangle(0, 0, 1, 1));
        var tiled = TiledBlank();
        var corner = new Rectangle(0, 0, 2, 2);
        Rl.DrawRectangleRec(corner, Color.White);
        Rl.DrawTexturePro(textures.FirstAtlasPage(), corner, corner, Vector2.Zero, 0, Color.White);
        Rl.DrawTexturePro(tiled, corner, corner, Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rl.ClearBackground(Color.Black);
        Rl.UnloadTexture(tiled);
    }

    /// <summary>A small clear texture sampled as a sprite tiled across is.</summary>
    private static unsafe Texture2D TiledBlank()
    {
        var pixels = new byte[2 * 2 * 4];
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            texture = Rl.LoadTextureFromImage(new Image { Data = data, Width = 2, Height = 2, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }

        TextureCache.Configure(texture, repeatX: true, repeatY: false);
        return texture;
    }
}
