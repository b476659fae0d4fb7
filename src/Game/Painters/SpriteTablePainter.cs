using Engine.Rendering;

namespace Game.Painters;

/// <summary>
/// A family of painted sprites under one path prefix, each a named picture of a fixed size: "Family + name" paints
/// the picture of that name, any other name under the prefix does not exist.
/// </summary>
internal abstract class SpriteTablePainter : ISpritePainter
{
    private readonly string _family;
    private readonly IReadOnlyDictionary<string, (int Width, int Height, float PixelsPerUnit)> _sizes;

    protected SpriteTablePainter(string family, IReadOnlyDictionary<string, (int Width, int Height, float PixelsPerUnit)> sizes)
    {
        _family = family;
        _sizes = sizes;
        Prefixes = [family];
    }

    public IReadOnlyList<string> Prefixes { get; }

    public bool TryDescribe(string path, out SpriteInfo info)
    {
        var known = _sizes.TryGetValue(Name(path), out var size);
        info = known ? new SpriteInfo(size.Width, size.Height, size.PixelsPerUnit) : default;
        return known;
    }

    public void Paint(string path, PixelCanvas canvas)
    {
        var name = Name(path);
        if (!_sizes.ContainsKey(name))
        {
            throw new ArgumentException($"\"{path}\" is not a sprite of {_family}.", nameof(path));
        }

        PaintNamed(name, canvas);
    }

    /// <summary>Paints the picture <paramref name="name"/> (one of the table's) into its canvas of the table's size.</summary>
    protected abstract void PaintNamed(string name, PixelCanvas canvas);

    private string Name(string path) => path.StartsWith(_family, StringComparison.Ordinal) ? path[_family.Length..] : string.Empty;
}
