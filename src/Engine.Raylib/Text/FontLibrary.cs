using System.Numerics;
using Engine.Diagnostics;
using Engine.Raylib.Drawing;
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Text;

/// <summary>
/// Draws and measures text, Chinese included, with one system font rasterised at a few sizes. Glyphs are added as
/// new characters appear: their metrics are known at once, and they are packed into the textures by
/// <see cref="Flush"/>, which the host calls once per frame before drawing. A character first seen while drawing
/// is therefore measured correctly but shows from the next frame; call <see cref="Request"/> when a text is set
/// to have it ready for the frame's first draw.
/// </summary>
/// <remarks>
/// Sizes and positions are in drawing units (the UI's design pixels); <see cref="PixelScale"/> says how many output
/// pixels one unit covers, so the atlas nearest the real pixel size is used and text stays crisp in a large window.
/// Create it after the window opens and dispose it before the window closes; main thread only.
/// </remarks>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Line advance as a multiple of the text size.</summary>
    public const float LineHeight = 1.25f;

    private const int RequestedTextLimit = 4096;

    private static readonly int[] RasterSizes = [16, 24, 32, 48, 64];

    private readonly byte[]? _fontFile;
    private readonly GlyphAtlas? _fallback;
    private readonly GlyphAtlas?[] _atlases = new GlyphAtlas?[RasterSizes.Length];
    private readonly HashSet<int> _seen = new();
    private readonly List<int> _fresh = new();

    /// <summary>Texts already requested, so a line drawn every frame is not read rune by rune again; emptied when it grows large.</summary>
    private readonly HashSet<string> _requestedTexts = new(StringComparer.Ordinal);

    private FontLibrary(byte[]? fontFile, string description)
    {
        _fontFile = fontFile;
        Description = description;
        if (fontFile is null)
        {
            _fallback = new GlyphAtlas(Rl.GetFontDefault());
        }

        // Latin letters, digits and punctuation are needed by nearly every screen: start with them.
        Request(string.Concat(Enumerable.Range(32, 95).Select(static c => (char)c)));
    }

    /// <summary>The font in use, for the log: a file path and face, or the built-in font.</summary>
    public string Description { get; }

    /// <summary>True when a font with Chinese glyphs was found; false when drawing with the built-in Latin font.</summary>
    public bool HasChineseFont => _fontFile is not null;

    /// <summary>Output pixels per drawing unit; the host sets it when the window is resized.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>
    /// Opens the system's Chinese font; with none (or one that cannot be read) logs what to install and falls
    /// back to raylib's built-in font. Never throws for a missing or broken font.
    /// </summary>
    public static FontLibrary Open() => Open(SystemFontFinder.FindChineseFont());

    /// <summary>Opens the font at <paramref name="location"/>, or the built-in font when it is null or unreadable.</summary>
    public static FontLibrary Open(FontLocation? location)
    {
        if (location is { } found)
        {
            try
            {
                var face = FontCollection.ExtractFace(File.ReadAllBytes(found.Path), found.FaceIndex);
                var library = new FontLibrary(face, $"{found.Path} (face {found.FaceIndex})");
                Log.Info($"Text font: {library.Description}");
                return library;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
            {
                Log.Warning($"The font {found.Path} cannot be read ({e.Message}); drawing with the built-in font.");
                return new FontLibrary(null, "built-in");
            }
        }

        Log.Warning($"Text: {SystemFontFinder.InstallHint}; drawing with the built-in font.");
        return new FontLibrary(null, "built-in");
    }

    /// <summary>Makes sure every character of <paramref name="text"/> has a glyph by the next <see cref="Flush"/>.</summary>
    public void Request(string text)
    {
        if (_requestedTexts.Contains(text))
        {
            return;
        }

        if (_requestedTexts.Count >= RequestedTextLimit)
        {
            _requestedTexts.Clear();
        }

        _requestedTexts.Add(text);
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && _seen.Add(rune.Value))
            {
                _fresh.Add(rune.Value);
            }
        }

        if (_fresh.Count == 0)
        {
            return;
        }

        foreach (var atlas in _atlases)
        {
            atlas?.Add(_fresh);
        }

        _fresh.Clear();
    }

    /// <summary>Packs the glyphs added since the last call into the textures. The host calls this once per frame, before drawing.</summary>
    public void Flush()
    {
        foreach (var atlas in _atlases)
        {
            atlas?.Pack();
        }
    }

    /// <summary>
    /// Draws <paramref name="text"/> with its top-left corner at <paramref name="position"/>; <paramref name="size"/>
    /// is the em height in drawing units. Line breaks ('\n') start a new line <see cref="LineHeight"/> × size below.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, EngineColor colour)
    {
        Request(text);
        var atlas = AtlasFor(size);
        var scale = size / atlas.RasterSize;
        var tint = colour.ToRaylib();
        var pen = position;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                pen = new Vector2(position.X, pen.Y + (size * LineHeight));
                continue;
            }

            pen.X += Scaled(atlas.DrawGlyph(rune.Value, pen, scale, tint), size, scale);
        }
    }

    /// <summary>The size of <paramref name="text"/> drawn at <paramref name="size"/>: widest line × lines × line height.</summary>
    public Vector2 MeasureText(string text, float size)
    {
        Request(text);
        var atlas = AtlasFor(size);
        var scale = size / atlas.RasterSize;
        float width = 0, line = 0;
        var lines = 1;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                width = MathF.Max(width, line);
                line = 0;
                lines++;
                continue;
            }

            line += Scaled(atlas.Advance(rune.Value), size, scale);
        }

        return new Vector2(MathF.Max(width, line), lines * size * LineHeight);
    }

    public void Dispose()
    {
        foreach (var atlas in _atlases)
        {
            atlas?.Dispose();
        }

        Array.Clear(_atlases);
        _fallback?.Dispose();
    }

    /// <summary>An advance in raster pixels in drawing units; a character the font lacks still takes half an em, so a missing glyph does not collapse the layout.</summary>
    private static float Scaled(float rasterAdvance, float size, float scale) => rasterAdvance > 0 ? rasterAdvance * scale : size * 0.5f;

    private GlyphAtlas AtlasFor(float size)
    {
        if (_fallback is not null)
        {
            return _fallback;
        }

        var pixels = size * PixelScale;
        var slot = Array.FindIndex(RasterSizes, raster => raster >= pixels);
        if (slot < 0)
        {
            slot = RasterSizes.Length - 1;
        }

        if (_atlases[slot] is not { } atlas)
        {
            // A new size: rasterise everything seen so far and pack now, as nothing has drawn from it yet.
            atlas = new GlyphAtlas(_fontFile!, RasterSizes[slot]);
            atlas.Add(_seen);
            atlas.Pack();
            _atlases[slot] = atlas;
        }

        return atlas;
    }
}
