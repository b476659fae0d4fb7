using System.Numerics;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// A software GL builds its code for each texture format and filtering on the first draw that uses them, and clears
/// a texture's memory as it is made. Drawing one quad of each kind the first frames draw (untextured shapes, an atlas
/// page, the glyph atlas's grey-and-alpha texture) into the back buffer, cleared again after, takes that
/// work ahead while the window's thread waits for the runtime's readying; a GPU's driver does it at once.
/// </summary>
internal static class GraphicsFirstUse
{
    /// <summary>Draws and flushes the quads on the window's thread; leaves the first atlas page open and no other texture behind.</summary>
    public static void Take(TextureCache textures)
    {
        var glyphs = GreyAndAlpha();
        Rl.SetTextureFilter(glyphs, TextureFilter.Bilinear);
        var corner = new Rectangle(0, 0, 2, 2);
        Rl.DrawRectangleRec(corner, Color.White);
        Rl.DrawTexturePro(textures.FirstAtlasPage(), corner, corner, Vector2.Zero, 0, Color.White);
        Rl.DrawTexturePro(glyphs, corner, corner, Vector2.Zero, 0, Color.White);
        Rlgl.DrawRenderBatchActive();
        Rl.ClearBackground(Color.Black);
        Rl.UnloadTexture(glyphs);
    }

    private static unsafe Texture2D GreyAndAlpha()
    {
        var pixels = new byte[2 * 2 * 2];
        fixed (byte* data = pixels)
        {
            return Rl.LoadTextureFromImage(new Image { Data = data, Width = 2, Height = 2, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha });
        }
    }
}
