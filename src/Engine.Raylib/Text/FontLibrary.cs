using System.Numerics;
using Engine.Diagnostics;
using Engine.Raylib.Drawing;
using EngineColor = Engine.Mathematics.Color;

namespace Engine.Raylib.Text;

/// <summary>
/// Draws and measures text, Chinese included, through a chain of fonts looked up per character: the Chinese face,
/// then a Latin face when the Chinese one lacks Basic Latin, then raylib's built-in font. Each character is given to
/// the first link that has it when it is first seen; its glyphs are rasterised at a few sizes, their metrics known at
/// once, and packed into the textures by <see cref="Flush"/>, which the host calls once per frame before drawing. A
/// character first seen while drawing is therefore measured correctly but shows from the next frame; call
/// <see cref="Request"/> when a text is set to have it ready for the frame's first draw.
/// </summary>
/// <remarks>
/// Sizes and positions are in drawing units (the UI's design pixels); <see cref="PixelScale"/> says how many output
/// pixels one unit covers, so the atlas nearest the real pixel size is used and text stays crisp in a large window.
/// Create it after the window opens and dispose it before the window closes; main thread only. A steady frame's
/// draws and measures allocate nothing.
/// </remarks>
public sealed class FontLibrary : IDisposable
{
    /// <summary>Line advance as a multiple of the text size.</summary>
    public const float LineHeight = 1.25f;

    private const int RequestedTextLimit = 4096;

    /// <summary>The link of a character drawn with the built-in font; faces are 0 and up.</summary>
    private const int BuiltInLink = -1;

    /// <summary>The link of a character no font has: it draws nothing and takes half an em.</summary>
    private const int MissingLink = -2;

    private static readonly int[] RasterSizes = [16, 24, 32, 48, 64];

    private readonly FontFace[] _faces;
    private readonly GlyphAtlas _builtIn;
    private readonly Dictionary<int, int> _linkByCodepoint = new();
    private readonly List<int>[] _freshByFace;

    /// <summary>Texts already requested, so a line drawn every frame is not read rune by rune again; emptied when it grows large.</summary>
    private readonly HashSet<string> _requestedTexts = new(StringComparer.Ordinal);

    private FontLibrary(FontFace[] faces)
    {
        _faces = faces;
        _freshByFace = faces.Select(static _ => new List<int>()).ToArray();
        _builtIn = new GlyphAtlas(Rl.GetFontDefault());
        Description = string.Concat(faces.Select(static face => face.Description + ", then ")) + "the built-in font";

        // Latin letters, digits and punctuation are needed by nearly every screen: start with them.
        Request(string.Concat(Enumerable.Range(32, 95).Select(static c => (char)c)));
    }

    /// <summary>The fonts in the order a character is looked for, for the log.</summary>
    public string Description { get; }

    /// <summary>Output pixels per drawing unit; the host sets it when the window is resized.</summary>
    public float PixelScale { get; set; } = 1f;

    /// <summary>
    /// Reads the chain of <paramref name="choice"/>, the system's fonts (<see cref="SystemFontFinder.FindFonts"/>): the
    /// Latin face joins only when the faces before it lack some of Basic Latin; with none (or none that can be read) logs
    /// what to install, and the text draws with raylib's built-in font. Never throws for a missing or broken font. It
    /// needs no window, so the host reads the files while the window opens.
    /// </summary>
    internal static FontFace[] ReadFaces(FontChoice choice)
    {
        var faces = new List<FontFace>();
        if (choice.Chinese is { } chinese && FontFace.TryOpen(chinese, "Chinese", RasterSizes.Length) is { } chineseFace)
        {
            faces.Add(chineseFace);
        }
        else
        {
            Log.Warning($"Text: {SystemFontFinder.InstallHint}.");
        }

        if (LacksBasicLatin() && choice.Latin is { } latin && FontFace.TryOpen(latin, "Latin", RasterSizes.Length) is { } latinFace)
        {
            faces.Add(latinFace);
        }

        if (LacksBasicLatin())
        {
            Log.Warning("Text: no font with all of Basic Latin was found; the digits and Latin letters the fonts lack are drawn with the built-in font.");
        }

        return [.. faces];

        bool LacksBasicLatin() => !faces.Any(static face => face.Coverage.HasAll(FontCoverage.BasicLatin));
    }

    /// <summary>Opens the chain of <paramref name="faces"/> (<see cref="ReadFaces"/>), then raylib's built-in font; once the window is open, on its thread.</summary>
    internal static FontLibrary Open(FontFace[] faces)
    {
        var library = new FontLibrary(faces);
        Log.Info($"Text fonts: {library.Description}");
        return library;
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
        var fresh = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && !_linkByCodepoint.ContainsKey(rune.Value))
            {
                var link = LinkFor(rune.Value);
                _linkByCodepoint[rune.Value] = link;
                if (link >= 0)
                {
                    _freshByFace[link].Add(rune.Value);
                    fresh = true;
                }
            }
        }

        if (!fresh)
        {
            return;
        }

        for (var i = 0; i < _faces.Length; i++)
        {
            if (_freshByFace[i].Count > 0)
            {
                _faces[i].Add(_freshByFace[i]);
                _freshByFace[i].Clear();
            }
        }
    }

    /// <summary>Packs the glyphs added since the last call into the textures. The host calls this once per frame, before drawing.</summary>
    public void Flush()
    {
        foreach (var face in _faces)
        {
            face.Pack();
        }
    }

    /// <summary>
    /// Draws <paramref name="text"/> with its top-left corner at <paramref name="position"/>; <paramref name="size"/>
    /// is the em height in drawing units. Line breaks ('\n') start a new line <see cref="LineHeight"/> × size below.
    /// </summary>
    public void DrawText(string text, Vector2 position, float size, EngineColor colour)
    {
        Request(text);
        var slot = SlotFor(size);
        var tint = colour.ToRaylib();
        var pen = position;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
            {
                pen = new Vector2(position.X, pen.Y + (size * LineHeight));
                continue;
            }

            var atlas = AtlasFor(rune.Value, slot);
            var scale = atlas is null ? 0 : size / atlas.RasterSize;
            pen.X += Scaled(atlas?.DrawGlyph(rune.Value, pen, scale, tint) ?? 0, size, scale);
        }
    }

    /// <summary>The size of <paramref name="text"/> drawn at <paramref name="size"/>: widest line × lines × line height.</summary>
    public Vector2 MeasureText(string text, float size)
    {
        Request(text);
        var slot = SlotFor(size);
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

            var atlas = AtlasFor(rune.Value, slot);
            var scale = atlas is null ? 0 : size / atlas.RasterSize;
            line += Scaled(atlas?.Advance(rune.Value) ?? 0, size, scale);
        }

        return new Vector2(MathF.Max(width, line), lines * size * LineHeight);
    }

    public void Dispose()
    {
        foreach (var face in _faces)
        {
            face.Dispose();
        }

        _builtIn.Dispose();
    }

    /// <summary>An advance in raster pixels in drawing units; a character no font has still takes half an em, so a missing glyph does not collapse the layout.</summary>
    private static float Scaled(float rasterAdvance, float size, float scale) => rasterAdvance > 0 ? rasterAdvance * scale : size * 0.5f;

    /// <summary>The smallest raster size at least as large as the text's pixel size, or the largest.</summary>
    private int SlotFor(float size)
    {
        var pixels = size * PixelScale;
        for (var slot = 0; slot < RasterSizes.Length; slot++)
        {
            if (RasterSizes[slot] >= pixels)
            {
                return slot;
            }
        }

        return RasterSizes.Length - 1;
    }

    /// <summary>The first link of the chain with a glyph for <paramref name="codepoint"/>.</summary>
    private int LinkFor(int codepoint)
    {
        for (var i = 0; i < _faces.Length; i++)
        {
            if (_faces[i].Coverage.Has(codepoint))
            {
                return i;
            }
        }

        return _builtIn.Has(codepoint) ? BuiltInLink : MissingLink;
    }

    /// <summary>The atlas that draws a requested character at size slot <paramref name="slot"/>; null when no font has it.</summary>
    private GlyphAtlas? AtlasFor(int codepoint, int slot) =>
        _linkByCodepoint.TryGetValue(codepoint, out var link) ? link switch
        {
            BuiltInLink => _builtIn,
            MissingLink => null,
            _ => _faces[link].AtlasAt(slot, RasterSizes[slot]),
        }
        : null;
}
