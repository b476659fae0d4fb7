using System.Diagnostics;
using Engine.Diagnostics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Drawing;

/// <summary>
/// The textures of sprite paths, made on first use: a picture file is decoded, a painted sprite's picture is taken from
/// <see cref="SpritePictures"/> and uploaded once; while a picture asked for ahead is still being painted on a worker,
/// the sprite draws as nothing rather than stall the frame. <see cref="Sprite"/> gives where a picture lies for drawing
/// it: a painted picture small enough shares an atlas page with others (so a run of sprites draws in one batch), any
/// other has a texture of its own. <see cref="Get"/> gives a texture of the picture alone: a sprite tiled along an axis
/// gets a copy that repeats along that axis; otherwise the texture clamps, so bilinear filtering does not bleed the
/// opposite edge in. Owns the textures until disposed; main thread only.
/// </summary>
public sealed class TextureCache : IDisposable
{
    // OpenGL's names, which rlgl's texture parameters take as they are.
    private const int WrapS = 0x2802;
    private const int WrapT = 0x2803;
    private const int Repeat = 0x2901;
    private const int ClampToEdge = 0x812F;

    private readonly Dictionary<(string Path, bool RepeatX, bool RepeatY), Texture2D> _textures = new();
    private readonly Dictionary<string, SpriteTexture> _sprites = new(StringComparer.Ordinal);
    private readonly AtlasPages _atlas = new();
    private readonly SpritePictures _pictures;
    private Texture2D _blank;

    public TextureCache(SpriteCatalog catalog, SpritePictures pictures)
    {
        Catalog = catalog;
        _pictures = pictures;
    }

    /// <summary>
    /// The first atlas page, opened on the first call: opening one clears its many megabytes, which is better done
    /// before the first frame than on the frame that uploads its first picture.
    /// </summary>
    internal Texture2D FirstAtlasPage() => _atlas.FirstPage();

    /// <summary>Where the sprite paths resolve.</summary>
    internal SpriteCatalog Catalog { get; }

    /// <summary>Where the picture of <paramref name="path"/> lies for drawing it untiled: on an atlas page, or on a texture of its own.</summary>
    public SpriteTexture Sprite(string path)
    {
        if (_sprites.TryGetValue(path, out var sprite))
        {
            return sprite;
        }

        if (_pictures.IsStillPainting(path))
        {
            return SpriteTexture.Whole(Blank());
        }

        var source = Catalog.Resolve(path);
        sprite = source.Kind != SpriteSourceKind.File && AtlasPages.Takes(source.Info)
            ? _atlas.Add(Take(source, making: null))
            : SpriteTexture.Whole(Get(path));
        _sprites[path] = sprite;
        _pictures.Uploaded(path);
        return sprite;
    }

    /// <summary>
    /// A texture of the picture of <paramref name="path"/> alone, repeating along the axes a tiled sprite repeats along;
    /// a picture already on an atlas page or in another texture is taken once more for it, unless its copy was noted ahead.
    /// </summary>
    public Texture2D Get(string path, bool repeatX = false, bool repeatY = false)
    {
        if (_textures.TryGetValue((path, repeatX, repeatY), out var texture))
        {
            return texture;
        }

        if (_pictures.IsStillPainting(path))
        {
            return Blank();
        }

        texture = Load(Catalog.Resolve(path), repeatX, repeatY);
        Configure(texture, repeatX, repeatY);
        _textures[(path, repeatX, repeatY)] = texture;
        _pictures.Uploaded(path);
        return texture;
    }

    /// <summary>Bilinear filtering, repeating along the axes asked for and clamping along the others.</summary>
    internal static void Configure(Texture2D texture, bool repeatX, bool repeatY)
    {
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, WrapS, repeatX ? Repeat : ClampToEdge);
        Rlgl.TextureParameters(texture.Id, WrapT, repeatY ? Repeat : ClampToEdge);
    }

    /// <summary>
    /// Makes the textures of sprites asked for ahead whose pictures are painted, in the order asked, until
    /// <paramref name="budget"/> has passed; the host calls it once a frame, so a level or a screen waiting for its
    /// pictures has them uploaded a few a frame rather than all on the frame that first shows them.
    /// </summary>
    public void UploadAhead(TimeSpan budget)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && _pictures.TryNextToUpload(out var source))
        {
            Sprite(source.Path);
        }

        while (Stopwatch.GetElapsedTime(start) < budget && _pictures.TryNextRepeatToUpload(out var repeat))
        {
            Get(repeat.Path, repeat.X, repeat.Y);
        }
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Rl.UnloadTexture(texture);
        }

        _textures.Clear();
        _sprites.Clear();
        _atlas.Dispose();
        if (_blank.Id != 0)
        {
            Rl.UnloadTexture(_blank);
            _blank = default;
        }
    }

    /// <summary>A fully transparent pixel, kept under no path.</summary>
    private Texture2D Blank()
    {
        if (_blank.Id == 0)
        {
            _blank = Upload(new PixelCanvas(1, 1));
        }

        return _blank;
    }

    private Texture2D Load(SpriteSource source, bool repeatX, bool repeatY)
    {
        if (source.Kind == SpriteSourceKind.File)
        {
            var fromFile = Rl.LoadTexture(source.FilePath!);
            if (fromFile.Id != 0)
            {
                return fromFile;
            }

            Log.Warning($"The picture file \"{source.FilePath}\" could not be decoded; the sprite \"{source.Path}\" stays empty.");
            return Upload(new PixelCanvas(1, 1));
        }

        return Upload(Take(source, making: (repeatX, repeatY)));
    }

    /// <summary>
    /// The painted picture of <paramref name="source"/>, taken once: the repeating copies noted ahead for its tiled
    /// draws, but the one the caller is <paramref name="making"/>, are made from it at the same time, so the first tiled
    /// draw neither paints nor uploads.
    /// </summary>
    private PixelCanvas Take(SpriteSource source, (bool X, bool Y)? making)
    {
        var canvas = _pictures.Take(source);
        foreach (var (repeatX, repeatY) in _pictures.RepeatsOf(source.Path))
        {
            if ((repeatX, repeatY) != making && !_textures.ContainsKey((source.Path, repeatX, repeatY)))
            {
                var copy = Upload(canvas);
                Configure(copy, repeatX, repeatY);
                _textures[(source.Path, repeatX, repeatY)] = copy;
            }
        }

        return canvas;
    }

    /// <summary>
    /// Uploads straight-alpha RGBA pixels, rows from the top, as a texture; a painted picture comes through
    /// <see cref="EdgeBleed"/> on its worker (the host gives it to <see cref="SpritePictures"/>).
    /// </summary>
    private static unsafe Texture2D Upload(PixelCanvas canvas)
    {
        fixed (byte* data = canvas.Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = canvas.Width,
                Height = canvas.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Rl.LoadTextureFromImage(image);
        }
    }
}
