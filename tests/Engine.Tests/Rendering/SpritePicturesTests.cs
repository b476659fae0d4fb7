/*
 * Exercises the step that turns a resolved sprite source into pixels, with an optional disk cache,
 * painting ahead on worker threads and a queue of textures to upload. Stripes supplies each test
 * with a fresh counting painter and a source for the same path, so the count tells whether pixels
 * were painted or reused. The cache tests create new SpritePictures and PictureCache objects over
 * one folder to act as separate runs. The ahead tests poll with a time limit, because the painting
 * finishes on another thread.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class SpritePicturesTests
{
    /// <summary>
    /// This name hides System.IO.Path inside the class, so the folder helpers below are written
    /// with their full name.
    /// </summary>
    private const string Path = "Sprites/Stripe/Wide";

    /// <summary>
    /// Each entry pairs a label with an action that damages the one stored file in place. Together
    /// they cover a wrong length, changed bytes near the start and the end, zeroes of the right
    /// length, no content, and a path that cannot be opened as a file.
    /// </summary>
    public static TheoryData<string, Action<string>> SpoiledFiles => new()
    {
        { "cut short", file => File.WriteAllBytes(file, File.ReadAllBytes(file)[..^7]) },
        { "one pixel byte changed", file => Flip(file, ^5) },
        { "its key changed", file => Flip(file, 10) },
        { "not ours at all", file => File.WriteAllBytes(file, new byte[File.ReadAllBytes(file).Length]) },
        { "empty", file => File.WriteAllBytes(file, []) },
        { "a folder in its place", file => { File.Delete(file); Directory.CreateDirectory(file); } },
    };

    [Fact]
    public void A_second_run_takes_the_stored_picture_and_paints_nothing()
    {
        using var assets = new TempAssets();
        var cacheFolder = System.IO.Path.Combine(assets.Root, "cache");
        var (firstPainter, firstSource) = Stripes(assets);
        var first = new SpritePictures(new PictureCache(cacheFolder)).Take(firstSource);

        var (secondPainter, secondSource) = Stripes(assets);
        // Nothing in memory is shared with the first run, so an unpainted result can only come
        // from the folder.
        var second = new SpritePictures(new PictureCache(cacheFolder)).Take(secondSource);

        Assert.Equal(1, firstPainter.Painted);
        Assert.Equal(0, secondPainter.Painted);
        Assert.True(first.Pixels.SequenceEqual(second.Pixels));
        // Column 4 is even and therefore blue, which shows the stored bytes are the real picture
        // and not merely equal blanks.
        Assert.Equal(new Color(0f, 0f, 1f), second.GetPixel(4, 3));
    }

    [Theory]
    [MemberData(nameof(SpoiledFiles))]
    public void A_spoiled_or_foreign_file_is_ignored_and_painted_again(string label, Action<string> spoil)
    {
        _ = label;
        using var assets = new TempAssets();
        var cacheFolder = System.IO.Path.Combine(assets.Root, "cache");
        var (_, source) = Stripes(assets);
        var painted = new SpritePictures(new PictureCache(cacheFolder)).Take(source);
        // Single also checks that one painting leaves exactly one entry in the cache folder.
        spoil(Directory.GetFileSystemEntries(cacheFolder).Single());

        var (painter, again) = Stripes(assets);
        var repainted = new SpritePictures(new PictureCache(cacheFolder)).Take(again);

        Assert.Equal(1, painter.Painted);
        Assert.True(painted.Pixels.SequenceEqual(repainted.Pixels));
    }

    [Fact]
    public void A_picture_of_another_size_is_not_taken_for_the_path()
    {
        using var assets = new TempAssets();
        var cacheFolder = System.IO.Path.Combine(assets.Root, "cache");
        var (_, source) = Stripes(assets);
        new SpritePictures(new PictureCache(cacheFolder)).Take(source);

        // The path is the same but the picture is now 12 by 9 instead of 12 by 6, so the stored
        // one must not match.
        var (painter, taller) = Stripes(assets, height: 9);
        var picture = new SpritePictures(new PictureCache(cacheFolder)).Take(taller);

        Assert.Equal(1, painter.Painted);
        Assert.Equal(9, picture.Height);
    }

    [Fact]
    public void A_cache_that_cannot_be_written_leaves_the_picture_painted_and_says_why()
    {
        using var assets = new TempAssets();
        var notAFolder = System.IO.Path.Combine(assets.Root, "taken");
        // A plain file occupies the cache folder's name, so the folder cannot be created there.
        File.WriteAllText(notAFolder, "a file where the folder would go");
        var (_, source) = Stripes(assets);

        // Store reports the failure as a returned text and does not throw; the text must name the
        // path.
        var problem = new PictureCache(notAFolder).Store(source, source.Paint());
        var picture = new SpritePictures(new PictureCache(notAFolder)).Take(source);

        Assert.Contains(notAFolder, problem, StringComparison.Ordinal);
        Assert.Equal(new Color(0f, 0f, 1f), picture.GetPixel(4, 3));
    }

    [Fact]
    public void A_picture_painted_ahead_is_the_one_taken_and_is_not_painted_again_once_taken()
    {
        using var assets = new TempAssets();
        var (painter, source) = Stripes(assets);
        var pictures = new SpritePictures(cache: null);

        pictures.PaintAhead(source);
        // Asking twice must not queue a second painting.
        pictures.PaintAhead(source);
        // The result of the wait is ignored; if it times out, the AllReady assertion below fails
        // instead.
        SpinWait.SpinUntil(() => pictures.AllReady, TimeSpan.FromSeconds(10));
        var picture = pictures.Take(source);
        pictures.PaintAhead(source);
        SpinWait.SpinUntil(() => pictures.AllReady, TimeSpan.FromSeconds(10));

        Assert.True(pictures.AllReady);
        Assert.False(pictures.IsStillPainting(Path));
        // Checked before the next line, whose own call to Paint raises the count to 2.
        Assert.Equal(1, painter.Painted);
        Assert.True(picture.Pixels.SequenceEqual(source.Paint().Pixels));
    }

    [Fact]
    public void Where_the_host_uploads_ahead_a_sprite_asked_for_waits_until_its_texture_is_made_and_is_never_asked_again()
    {
        using var assets = new TempAssets();
        var (_, source) = Stripes(assets);
        var pictures = new SpritePictures(cache: null) { UploadsAhead = true };

        pictures.PaintAhead(source);
        pictures.PaintAhead(source);
        // Waits for the worker. A successful try does not remove the entry, so the same sprite is
        // still offered below.
        SpinWait.SpinUntil(() => pictures.TryNextToUpload(out _), TimeSpan.FromSeconds(10));

        // The pixels are painted by now, but with UploadsAhead set a sprite is not ready until its
        // texture has been reported.
        Assert.False(pictures.AllReady);
        Assert.True(pictures.TryNextToUpload(out var next));
        Assert.Equal(Path, next.Path);

        pictures.Take(source);
        // Reporting the texture takes the path off the queue, and the PaintAhead that follows must
        // not put it back.
        pictures.Uploaded(Path);
        pictures.PaintAhead(source);

        Assert.True(pictures.AllReady);
        Assert.False(pictures.TryNextToUpload(out _));
    }

    [Fact]
    public void A_repeating_copy_noted_ahead_waits_for_the_first_texture_and_one_noted_after_it_is_painted_again_on_a_worker()
    {
        using var assets = new TempAssets();
        var (painter, source) = Stripes(assets);
        var pictures = new SpritePictures(cache: null) { UploadsAhead = true };

        pictures.PaintAhead(source);
        pictures.RepeatsAhead(source, repeatX: true, repeatY: false);
        // The same pair noted twice is kept once, as RepeatsOf shows below.
        pictures.RepeatsAhead(source, repeatX: true, repeatY: false);
        SpinWait.SpinUntil(() => pictures.TryNextToUpload(out _), TimeSpan.FromSeconds(10));

        // The picture is painted, but its repeating copy is held back until the plain texture is
        // uploaded.
        Assert.False(pictures.TryNextRepeatToUpload(out _));
        Assert.Equal([(true, false)], pictures.RepeatsOf(Path));
        pictures.Take(source);
        pictures.Uploaded(Path);
        Assert.False(pictures.AllReady);
        Assert.True(pictures.TryNextRepeatToUpload(out var noted));
        Assert.Equal((Path, true, false), noted);
        // Unlike TryNextToUpload, a successful try here removes the entry, so the second call
        // finds nothing and everything is ready.
        Assert.False(pictures.TryNextRepeatToUpload(out _));
        Assert.True(pictures.AllReady);
        Assert.Equal(1, painter.Painted);

        // The first painting has already been taken and uploaded, so this new repeat needs the
        // pixels again and the count goes from 1 to 2.
        pictures.RepeatsAhead(source, repeatX: false, repeatY: true);
        SpinWait.SpinUntil(() => pictures.TryNextRepeatToUpload(out noted), TimeSpan.FromSeconds(10));
        Assert.Equal((Path, false, true), noted);
        // Takes the pixels the worker has just made; painting here once more would make the count
        // 3.
        var again = pictures.Take(source);
        Assert.Equal(2, painter.Painted);
        Assert.True(again.Pixels.SequenceEqual(source.Paint().Pixels));
    }

    [Fact]
    public void The_upload_step_changes_the_picture_taken_but_not_the_one_kept()
    {
        using var assets = new TempAssets();
        var cacheFolder = System.IO.Path.Combine(assets.Root, "cache");
        var (_, source) = Stripes(assets);
        var painted = source.Paint();

        // The step overwrites the taken pixels with 7. The second Take uses the same folder
        // without a step, so it would read sevens if the altered pixels had been stored.
        var prepared = new SpritePictures(new PictureCache(cacheFolder), static (rgba, _, _) => rgba.Fill(7)).Take(source);
        var kept = new SpritePictures(new PictureCache(cacheFolder)).Take(source);

        Assert.All(prepared.Pixels.ToArray(), static b => Assert.Equal(7, b));
        Assert.True(kept.Pixels.SequenceEqual(painted.Pixels));
    }

    private static void Flip(string file, Index at)
    {
        var bytes = File.ReadAllBytes(file);
        // XOR with a nonzero value is certain to change the byte, whatever it held.
        bytes[at] ^= 0x5a;
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>
    /// Returns the painter with its source so that a test can read the count; another height gives
    /// the same path a different size.
    /// </summary>
    private static (StripePainter Painter, SpriteSource Source) Stripes(TempAssets assets, int height = 6)
    {
        var painter = new StripePainter(height);
        var catalog = new SpriteCatalog(assets.Resources);
        catalog.Register(painter);
        return (painter, catalog.Resolve(Path));
    }

    /// <summary>Blue and white stripes; counts its paintings (from any thread).</summary>
    private sealed class StripePainter(int height) : ISpritePainter
    {
        private int _painted;

        public int Painted => _painted;

        public IReadOnlyList<string> Prefixes { get; } = ["Sprites/Stripe/"];

        public bool TryDescribe(string path, out SpriteInfo info)
        {
            info = new SpriteInfo(12, height, 10);
            return true;
        }

        public void Paint(string path, PixelCanvas canvas)
        {
            // Painting may happen on a worker thread, so the increment is atomic.
            Interlocked.Increment(ref _painted);
            for (var x = 0; x < canvas.Width; x += 2)
            {
                // Each rectangle is one pixel wide and the step is two, so the even columns 0 to
                // 10 turn blue and the odd ones are left alone.
                canvas.Fill(Shape.RoundedRect(new Vector2(x, 0), new Vector2(x + 1, canvas.Height), 0), new Color(0f, 0f, 1f));
            }
        }
    }
}
