using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// Painted pictures packed on shared texture pages as they are uploaded, so consecutive sprites on one page draw in one
/// batch without a texture switch. Each picture keeps its own rectangle, framed by <see cref="PictureBorder"/>; a page
/// filters bilinearly and clamps like a texture of one picture. Owns the pages; main thread only.
/// </summary>
internal sealed class AtlasPages : IDisposable
{
    /// <summary>Width and height of a page in pixels.</summary>
    public const int PageSize = 2048;

    /// <summary>The longest side a shared picture may have; a larger one would crowd a page out, so it keeps a texture of its own.</summary>
    public const int LargestShared = 512;

    private readonly List<(Texture2D Texture, AtlasShelves Shelves)> _pages = new();

    /// <summary>Whether a picture of this size shares a page.</summary>
    public static bool Takes(SpriteInfo info) => info.Width <= LargestShared && info.Height <= LargestShared;

    /// <summary>Uploads <paramref name="canvas"/> onto a page with room for it, opening a new page when none has.</summary>
    public SpriteTexture Add(PixelCanvas canvas)
    {
        var (width, height) = (canvas.Width + (2 * PictureBorder.Width), canvas.Height + (2 * PictureBorder.Width));
        var framed = new byte[width * height * 4];
        PictureBorder.Frame(canvas.Pixels, canvas.Width, canvas.Height, framed);

        // Newest page first: the older ones are the fuller.
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (TryPut(_pages[i], canvas, framed, out var placed))
            {
                return placed;
            }
        }

        return TryPut(OpenPage(), canvas, framed, out var onNewPage)
            ? onNewPage
            : throw new InvalidOperationException($"A {canvas.Width} × {canvas.Height} picture does not fit an empty atlas page.");
    }

    /// <summary>The first page, opened ahead of the first picture when none is open yet.</summary>
    public Texture2D FirstPage() => (_pages.Count > 0 ? _pages[0] : OpenPage()).Texture;

    public void Dispose()
    {
        foreach (var (texture, _) in _pages)
        {
            Rl.UnloadTexture(texture);
        }

        _pages.Clear();
    }

    private static bool TryPut((Texture2D Texture, AtlasShelves Shelves) page, PixelCanvas canvas, byte[] framed, out SpriteTexture placed)
    {
        var (width, height) = (canvas.Width + (2 * PictureBorder.Width), canvas.Height + (2 * PictureBorder.Width));
        placed = default;
        if (!page.Shelves.TryPlace(width, height, out var x, out var y))
        {
            return false;
        }

        Rl.UpdateTextureRec(page.Texture, new Rectangle(x, y, width, height), framed);
        placed = new SpriteTexture(page.Texture, new Rectangle(x + PictureBorder.Width, y + PictureBorder.Width, canvas.Width, canvas.Height));
        return true;
    }

    private unsafe (Texture2D Texture, AtlasShelves Shelves) OpenPage()
    {
        var id = Rlgl.LoadTexture(null, PageSize, PageSize, PixelFormat.UncompressedR8G8B8A8, 1);
        var texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        TextureCache.Configure(texture, repeatX: false, repeatY: false);
        var page = (texture, new AtlasShelves(PageSize));
        _pages.Add(page);
        return page;
    }
}
