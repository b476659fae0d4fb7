/*
 * Covers how a sprite path is turned into a source: a picture file on disk, a registered painter,
 * or a checker that marks the path as missing. Tests build a catalog over a temporary asset
 * folder, register a DotPainter for a path prefix, then call Exists or Resolve and inspect the
 * source. The painter knows only paths ending in /Red and counts its paintings, which shows who
 * was asked to paint. The last test follows the resolved size into a SpriteRenderer.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Saving;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

/// <summary>
/// One test here swaps the process-wide log sink through CapturedLog, so the class joins the
/// collection that does not run beside other tests.
/// </summary>
[Collection(CapturedLogCollection.Name)]
public class SpriteCatalogTests
{
    [Fact]
    public void A_painter_serves_the_paths_it_knows_in_its_family()
    {
        using var assets = new TempAssets();
        var catalog = new SpriteCatalog(assets.Resources);
        catalog.Register(new DotPainter("Sprites/Dot/"));

        var source = catalog.Resolve("Sprites/Dot/Red");

        Assert.True(catalog.Exists("Sprites/Dot/Red"));
        Assert.Equal(SpriteSourceKind.Painter, source.Kind);
        // 40 by 20 pixels at 80 pixels per unit make 0.5 by 0.25 units.
        Assert.Equal(new Vector2(0.5f, 0.25f), source.Info.WorldSize);
        Assert.Equal(Color.Red, source.Paint().GetPixel(10, 5));
    }

    [Theory]
    [InlineData("Sprites/Dot/Blue")]
    [InlineData("Sprites/Other/Red")]
    [InlineData("Sprites/Dot/../Dot/Red")]
    [InlineData("Sprites//Dot/Red")]
    [InlineData("C:/Sprites/Dot/Red")]
    [InlineData("")]
    public void A_path_nothing_serves_does_not_exist_and_resolves_to_the_checker_with_one_warning(string path)
    {
        using var assets = new TempAssets();
        using var log = new CapturedLog();
        var catalog = new SpriteCatalog(assets.Resources);
        catalog.Register(new DotPainter("Sprites/Dot/"));

        Assert.False(catalog.Exists(path));
        // Asking whether a path exists is silent; only resolving it warns.
        Assert.Empty(log.Lines);
        var source = catalog.Resolve(path);
        // The second call must not add a line, which is why a single warning is expected below.
        catalog.Resolve(path);

        Assert.Equal(SpriteSourceKind.Missing, source.Kind);
        Assert.Single(log.Lines, line => line.Level == LogLevel.Warning && line.Message.Contains(path, StringComparison.Ordinal));
        var checker = source.Paint();
        // Pixel 0 is magenta and pixel 8 in the same row is black, so the two lie in different
        // squares of the checker.
        Assert.Equal(new Color(1f, 0f, 1f), checker.GetPixel(0, 0));
        Assert.Equal(Color.Black, checker.GetPixel(8, 0));
    }

    [Fact]
    public void A_picture_file_takes_precedence_over_the_painter()
    {
        using var assets = new TempAssets();
        // Only a header is written, with no image data, so the size has to come from the header
        // alone. 300 by 150 pixels then give 3 by 1.5 units, at 100 pixels per unit.
        var file = assets.Write("Sprites/Dot/Red.png", PngHeader(width: 300, height: 150));
        var catalog = new SpriteCatalog(assets.Resources);
        catalog.Register(new DotPainter("Sprites/Dot/"));

        var source = catalog.Resolve("Sprites/Dot/Red");

        Assert.Equal(SpriteSourceKind.File, source.Kind);
        Assert.Equal(file, source.FilePath);
        Assert.Equal(new Vector2(3f, 1.5f), source.Info.WorldSize);
        // A file source has no painter behind it, so asking it to paint throws.
        Assert.Throws<InvalidOperationException>(() => source.Paint());
    }

    [Fact]
    public void The_longest_matching_family_wins()
    {
        using var assets = new TempAssets();
        var catalog = new SpriteCatalog(assets.Resources);
        var general = new DotPainter("Sprites/");
        var special = new DotPainter("Sprites/Dot/");
        // The longer prefix goes in first, so a rule by which the latest registration wins would
        // pick the wrong painter.
        catalog.Register(special);
        catalog.Register(general);

        catalog.Resolve("Sprites/Dot/Red").Paint();

        Assert.Equal(1, special.Painted);
        Assert.Equal(0, general.Painted);
    }

    [Fact]
    public void Asking_again_whether_a_path_exists_costs_no_allocation_until_a_painter_is_added()
    {
        using var assets = new TempAssets();
        var catalog = new SpriteCatalog(assets.Resources);
        catalog.Register(new DotPainter("Sprites/Dot/"));
        const string Served = "Sprites/Dot/Red";
        const string Unserved = "Sprites/Score/Red";
        // These first calls may allocate while the catalog works out both answers; the calls
        // measured below repeat them.
        catalog.Exists(Served);
        catalog.Exists(Unserved);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var served = catalog.Exists(Served);
        var unserved = catalog.Exists(Unserved);
        var spent = GC.GetAllocatedBytesForCurrentThread() - before;
        // Registering a painter must discard the remembered "no" for the Score path, or the last
        // assertion would still see false.
        catalog.Register(new DotPainter("Sprites/Score/"));

        Assert.True(served);
        Assert.False(unserved);
        Assert.Equal(0, spent);
        Assert.True(catalog.Exists(Unserved));
    }

    [Fact]
    public void A_renderer_without_a_size_takes_its_sprite_s_size()
    {
        using var test = new TestScene();
        var catalog = test.Runtime.Rendering.Sprites;
        catalog.Register(new DotPainter("Sprites/Dot/"));
        var renderer = new GameObject("Dot").AddComponent<SpriteRenderer>();

        // With neither a sprite nor a size of its own the renderer resolves to zero. A sprite then
        // supplies the size, and a size set on the renderer overrides that.
        Assert.Equal(Vector2.Zero, renderer.ResolveSize(catalog));
        renderer.Sprite = "Sprites/Dot/Red";
        Assert.Equal(new Vector2(0.5f, 0.25f), renderer.ResolveSize(catalog));
        renderer.Size = new Vector2(4, 1);
        Assert.Equal(new Vector2(4, 1), renderer.ResolveSize(catalog));
    }

    /// <summary>The first 24 bytes of a PNG: signature and the header chunk with the size.</summary>
    private static byte[] PngHeader(int width, int height)
    {
        // 33 bytes hold the 8-byte signature and the whole header chunk: length, type, 13 bytes of
        // data and a checksum. Width and height are big-endian at offsets 16 and 20; the bytes
        // after them stay zero.
        var bytes = new byte[33];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    private sealed class DotPainter(string prefix) : ISpritePainter
    {
        public int Painted { get; private set; }

        public IReadOnlyList<string> Prefixes { get; } = [prefix];

        public bool TryDescribe(string path, out SpriteInfo info)
        {
            // The out value is filled in even when the answer is false, so the return value alone
            // says whether the path is served.
            info = new SpriteInfo(40, 20, 80);
            return path.EndsWith("/Red", StringComparison.Ordinal);
        }

        public void Paint(string path, PixelCanvas canvas)
        {
            Painted++;
            canvas.Clear(Color.Red);
        }
    }
}
