using Engine.Diagnostics;

namespace Engine.Raylib.Text;

/// <summary>
/// One font file of the text's fallback chain: its bytes, the characters it covers, the characters the chain gave
/// it, and its glyph atlases, one per raster size, made when a size is first drawn.
/// </summary>
internal sealed class FontFace : IDisposable
{
    private readonly byte[] _file;
    private readonly List<int> _codepoints = new();
    private readonly GlyphAtlas?[] _atlases;

    private FontFace(byte[] file, FontCoverage coverage, string description, int rasterSizeCount)
    {
        _file = file;
        Coverage = coverage;
        Description = description;
        _atlases = new GlyphAtlas?[rasterSizeCount];
    }

    public FontCoverage Coverage { get; }

    /// <summary>The file and face, for the log.</summary>
    public string Description { get; }

    /// <summary>Reads the face at <paramref name="location"/>; null, with a logged warning, when it cannot be read.</summary>
    /// <param name="role">What the chain wants the face for ("Chinese", "Latin"), for the log.</param>
    public static FontFace? TryOpen(FontLocation location, string role, int rasterSizeCount)
    {
        var description = $"{role} {location.Path} (face {location.FaceIndex})";
        try
        {
            var file = FontCollection.ExtractFace(File.ReadAllBytes(location.Path), location.FaceIndex);
            return new FontFace(file, FontCoverage.Read(file), description, rasterSizeCount);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException or OverflowException)
        {
            Log.Warning($"The font {location.Path} cannot be read ({e.Message}); it is left out of the text's fonts.");
            return null;
        }
    }

    /// <summary>Gives the face characters to draw: rasterised at once into the sizes already drawn, packed by <see cref="Pack"/>.</summary>
    public void Add(List<int> codepoints)
    {
        _codepoints.AddRange(codepoints);
        foreach (var atlas in _atlases)
        {
            atlas?.Add(codepoints);
        }
    }

    /// <summary>The atlas of size slot <paramref name="slot"/>; a new size rasterises every character given so far and packs now, as nothing has drawn from it yet.</summary>
    public GlyphAtlas AtlasAt(int slot, int rasterSize)
    {
        if (_atlases[slot] is { } atlas)
        {
            return atlas;
        }

        atlas = new GlyphAtlas(_file, rasterSize);
        atlas.Add(_codepoints);
        atlas.Pack();
        _atlases[slot] = atlas;
        return atlas;
    }

    public void Pack()
    {
        foreach (var atlas in _atlases)
        {
            atlas?.Pack();
        }
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases)
        {
            atlas?.Dispose();
        }

        Array.Clear(_atlases);
    }
}
