using System.Numerics;
using System.Runtime.CompilerServices;
using Engine.Raylib.Drawing;
using Raylib_cs;

namespace Engine.Raylib.Text;

/// <summary>
/// The glyphs of one font at one raster size, and the texture they are packed into. Glyphs are rasterised as
/// soon as they are added (so their metrics are known at once); the texture is repacked only by
/// <see cref="Pack"/>, which the font library calls once per frame, because the previous texture may still be
/// referenced by queued draw calls until then.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    /// <summary>A pixel's bytes R, G, B, A = 255, 255, 255, 0 read as one little-endian number; the alpha is its top byte.</summary>
    private const uint ClearWhite = 0x00FF_FFFF;

    private readonly byte[]? _fontFile;
    private readonly Dictionary<int, int> _indexByCodepoint = new();
    private readonly List<GlyphInfo> _glyphs = new();
    private readonly List<(nint Glyphs, int Count)> _rasterBatches = new();
    private readonly bool _ownsTexture;
    private Rectangle[] _recs = [];
    private Texture2D _texture;
    private int _packedCount;
    private readonly int _padding;

    /// <summary>An atlas that rasterises <paramref name="fontFile"/> (a standalone TrueType/OpenType file) at <paramref name="rasterSize"/> pixels.</summary>
    public GlyphAtlas(byte[] fontFile, int rasterSize)
    {
        _fontFile = fontFile;
        RasterSize = rasterSize;
        _ownsTexture = true;
        _padding = GlyphPacker.Padding;
    }

    /// <summary>An atlas over a font raylib already built (the default font); it cannot grow.</summary>
    public GlyphAtlas(Font font)
    {
        RasterSize = font.BaseSize;
        Spacing = 1;
        _padding = font.GlyphPadding;
        _texture = font.Texture;
        _recs = new Rectangle[font.GlyphCount];
        for (var i = 0; i < font.GlyphCount; i++)
        {
            _glyphs.Add(font.Glyphs[i]);
            _recs[i] = font.Recs[i];
            _indexByCodepoint[font.Glyphs[i].Value] = i;
        }

        _packedCount = _glyphs.Count;
    }

    /// <summary>The pixel height the glyphs were rasterised at.</summary>
    public int RasterSize { get; }

    /// <summary>Extra raster pixels between glyphs: the built-in font's advances leave none.</summary>
    public int Spacing { get; }

    public bool HasUnpackedGlyphs => _packedCount < _glyphs.Count;

    /// <summary>Rasterises the codepoints this atlas does not have yet (ignored for a fixed font).</summary>
    public void Add(IReadOnlyCollection<int> codepoints)
    {
        if (_fontFile is null)
        {
            return;
        }

        var missing = codepoints.Where(cp => !_indexByCodepoint.ContainsKey(cp)).ToArray();
        if (missing.Length == 0)
        {
            return;
        }

        GlyphInfo* batch;
        fixed (byte* file = _fontFile)
        fixed (int* cps = missing)
        {
            batch = Rl.LoadFontData(file, _fontFile.Length, RasterSize, cps, missing.Length, FontType.Default);
        }

        if (batch == null)
        {
            return;
        }

        _rasterBatches.Add(((nint)batch, missing.Length));
        for (var i = 0; i < missing.Length; i++)
        {
            _indexByCodepoint[missing[i]] = _glyphs.Count;
            _glyphs.Add(batch[i]);
        }
    }

    /// <summary>Packs every glyph into a fresh texture; the previous one is released after queued draws are flushed.</summary>
    /// <remarks>Compiled at full optimisation from its first call: the first frames pack atlases of a megabyte, which its loops would fill slowly before the runtime recompiled them.</remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Pack()
    {
        if (_fontFile is null || !HasUnpackedGlyphs)
        {
            return;
        }

        var sizes = new (int Width, int Height)[_glyphs.Count];
        for (var i = 0; i < sizes.Length; i++)
        {
            var image = _glyphs[i].Image;
            sizes[i] = image.Data == null ? (0, 0) : (image.Width, image.Height);
        }

        var places = GlyphPacker.Pack(sizes, out var width, out var height);

        // White pixels with the glyph's coverage (the rasteriser's grey values) as alpha, so the tint colours them. In
        // the sprites' format and sampling rather than grey-and-alpha at half the memory: a software GL builds its
        // drawing code for each texture format and sampling, and text then shares the sprites' code.
        var pixels = new uint[width * height];
        pixels.AsSpan().Fill(ClearWhite);

        _recs = new Rectangle[_glyphs.Count];
        for (var i = 0; i < _glyphs.Count; i++)
        {
            var (w, h) = sizes[i];
            var (x, y) = places[i];
            _recs[i] = new Rectangle(x, y, w, h);
            var coverage = (byte*)_glyphs[i].Image.Data;
            for (var row = 0; row < h; row++)
            {
                var line = pixels.AsSpan(((y + row) * width) + x, w);
                var alphas = new ReadOnlySpan<byte>(coverage + (row * w), w);
                for (var column = 0; column < w; column++)
                {
                    line[column] = ClearWhite | ((uint)alphas[column] << 24);
                }
            }
        }

        Rlgl.DrawRenderBatchActive();
        ReleaseTexture();
        fixed (uint* data = pixels)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _texture = Rl.LoadTextureFromImage(image);
        }

        TextureCache.Configure(_texture, repeatX: false, repeatY: false);
        _packedCount = _glyphs.Count;
    }

    /// <summary>True when the atlas has a glyph for <paramref name="codepoint"/>, packed or not.</summary>
    public bool Has(int codepoint) => _indexByCodepoint.ContainsKey(codepoint);

    /// <summary>Horizontal advance of <paramref name="codepoint"/> in raster pixels; 0 when the font has no such glyph.</summary>
    public float Advance(int codepoint) => _indexByCodepoint.TryGetValue(codepoint, out var index) ? AdvanceOf(index) : 0;

    /// <summary>
    /// Draws one glyph with its top-left cell corner at <paramref name="position"/>, scaled by <paramref name="scale"/>
    /// (nothing while it is not packed yet), and gives its advance in raster pixels as <see cref="Advance"/> does.
    /// </summary>
    public float DrawGlyph(int codepoint, Vector2 position, float scale, Color tint)
    {
        if (!_indexByCodepoint.TryGetValue(codepoint, out var index))
        {
            return 0;
        }

        var glyph = _glyphs[index];
        if (index < _packedCount && _recs[index] is { Width: > 0, Height: > 0 } rec)
        {
            var source = new Rectangle(rec.X - _padding, rec.Y - _padding, rec.Width + (2 * _padding), rec.Height + (2 * _padding));
            var target = new Rectangle(
                position.X + ((glyph.OffsetX - _padding) * scale),
                position.Y + ((glyph.OffsetY - _padding) * scale),
                source.Width * scale,
                source.Height * scale);
            Rl.DrawTexturePro(_texture, source, target, Vector2.Zero, 0, tint);
        }

        return AdvanceOf(index);
    }

    private float AdvanceOf(int index)
    {
        var glyph = _glyphs[index];
        var advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : (index < _recs.Length ? _recs[index].Width : glyph.Image.Width);
        return advance > 0 ? advance + Spacing : 0;
    }

    public void Dispose()
    {
        ReleaseTexture();
        foreach (var (glyphs, count) in _rasterBatches)
        {
            Rl.UnloadFontData((GlyphInfo*)glyphs, count);
        }

        _rasterBatches.Clear();
    }

    private void ReleaseTexture()
    {
        if (_ownsTexture && _texture.Id != 0)
        {
            Rl.UnloadTexture(_texture);
        }

        _texture = default;
    }
}
