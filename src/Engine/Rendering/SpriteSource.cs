namespace Engine.Rendering;

/// <summary>
/// What a sprite path resolved to (see <see cref="SpriteCatalog.Resolve"/>): a file to load, or a canvas to paint.
/// The desktop host turns it into a texture once per path.
/// </summary>
public sealed class SpriteSource
{
    private readonly ISpritePainter? _painter;

    internal SpriteSource(string path, SpriteSourceKind kind, SpriteInfo info, string? filePath, ISpritePainter? painter)
    {
        Path = path;
        Kind = kind;
        Info = info;
        FilePath = filePath;
        _painter = painter;
    }

    /// <summary>The resource path asked for.</summary>
    public string Path { get; }

    public SpriteSourceKind Kind { get; }

    public SpriteInfo Info { get; }

    /// <summary>The painter, for <see cref="SpriteSourceKind.Painter"/>; otherwise none.</summary>
    internal ISpritePainter? Painter => _painter;

    /// <summary>The picture file, for <see cref="SpriteSourceKind.File"/>; otherwise none.</summary>
    public string? FilePath { get; }

    /// <summary>A new canvas with the painted picture (or the stand-in checker); a file source has nothing to paint.</summary>
    public PixelCanvas Paint()
    {
        if (Kind == SpriteSourceKind.File)
        {
            throw new InvalidOperationException($"The sprite \"{Path}\" is the file \"{FilePath}\"; load it instead of painting it.");
        }

        var canvas = new PixelCanvas(Info.Width, Info.Height);
        if (_painter is null)
        {
            StandIn.Paint(canvas);
        }
        else
        {
            _painter.Paint(Path, canvas);
        }

        return canvas;
    }
}
