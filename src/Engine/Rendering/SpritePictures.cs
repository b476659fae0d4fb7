using Engine.Diagnostics;

namespace Engine.Rendering;

/// <summary>
/// The pictures of painted sprites for the host that uploads them: painted on worker threads ahead of their first use
/// (while a loading bar runs, before a level's opening show), or on the spot when nobody asked ahead; read from the
/// <see cref="PictureCache"/> when it holds them and stored there once painted. Painters are plain code, so painting
/// on any thread gives the same picture. A host that makes textures ahead (<see cref="UploadsAhead"/>) also keeps every
/// sprite asked for ahead, painted or read from a file, waiting until its texture is made, so a scene or a show that
/// waits for its pictures has none left to upload on its first frame. Main thread only, but for the painting itself.
/// </summary>
public sealed class SpritePictures
{
    private readonly PictureCache? _cache;
    private readonly PixelsStep? _prepare;
    private readonly Dictionary<string, Task<Painted>> _ahead = new(StringComparer.Ordinal);
    private readonly HashSet<string> _taken = new(StringComparer.Ordinal);

    // Sprites asked for ahead whose textures are not made yet: the set says which, the queue in what order.
    private readonly HashSet<string> _awaitingUpload = new(StringComparer.Ordinal);
    private readonly HashSet<string> _uploaded = new(StringComparer.Ordinal);
    private readonly Queue<SpriteSource> _uploadOrder = new();

    // The repeating copies tiled sprites are drawn with, noted ahead by the axes each repeats along, and those whose
    // textures are not made yet, in the order noted.
    private readonly Dictionary<string, List<(bool X, bool Y)>> _repeatsAhead = new(StringComparer.Ordinal);
    private readonly Queue<(string Path, bool X, bool Y)> _repeatUploads = new();
    private bool _warnedAboutCache;

    /// <param name="cache">Where pictures are kept between runs; none paints every run.</param>
    /// <param name="prepare">
    /// Done to every picture on the same thread that painted or read it, after it is kept (the desktop host readies the
    /// pixels for upload there); the cache holds the painted pixels, so the step may change without a stale picture.
    /// </param>
    public SpritePictures(PictureCache? cache, PixelsStep? prepare = null)
    {
        _cache = cache;
        _prepare = prepare;
    }

    /// <summary>Changes a picture's pixels in place: R G B A per pixel, rows from the top, the width and height given.</summary>
    public delegate void PixelsStep(Span<byte> rgba, int width, int height);

    /// <summary>Whether the host makes a texture of every sprite asked for ahead before that sprite counts as ready.</summary>
    public bool UploadsAhead { get; init; }

    /// <summary>Whether every picture asked for ahead is painted and, where the host makes textures ahead, uploaded.</summary>
    public bool AllReady
    {
        get
        {
            if (_awaitingUpload.Count > 0 || _repeatUploads.Count > 0)
            {
                return false;
            }

            foreach (var task in _ahead.Values)
            {
                if (!task.IsCompleted)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Waits until every picture asked for ahead is painted (the first frame of a scene switched to at once).</summary>
    public void WaitForAll()
    {
        try
        {
            Task.WaitAll(_ahead.Values.ToArray());
        }
        catch (AggregateException)
        {
            // A painter that failed fails where its picture is taken, as one painted on the spot would.
        }
    }

    /// <summary>Whether the picture of <paramref name="path"/> was asked for ahead and is still being painted.</summary>
    public bool IsStillPainting(string path) => _ahead.TryGetValue(path, out var task) && !task.IsCompleted;

    /// <summary>
    /// Starts painting the picture of a painted sprite on a worker thread, unless it is under way or was taken already
    /// (its texture exists); other sources have nothing to paint. Where the host makes textures ahead, the sprite then
    /// waits for its texture unless it has one.
    /// </summary>
    public void PaintAhead(SpriteSource source)
    {
        if (source.Kind == SpriteSourceKind.Painter && !_taken.Contains(source.Path) && !_ahead.ContainsKey(source.Path))
        {
            _ahead[source.Path] = Task.Run(() => Produce(source));
        }

        if (UploadsAhead && !_uploaded.Contains(source.Path) && _awaitingUpload.Add(source.Path))
        {
            _uploadOrder.Enqueue(source);
        }
    }

    /// <summary>
    /// Notes, where the host makes textures ahead, that the sprite of <paramref name="source"/> is drawn tiled, repeating
    /// along the axes given: the host makes that repeating copy from the picture it makes the sprite's first texture of,
    /// or, where that texture exists already, from the picture painted once more on a worker, so the first tiled draw
    /// neither paints nor uploads.
    /// </summary>
    public void RepeatsAhead(SpriteSource source, bool repeatX, bool repeatY)
    {
        if (!UploadsAhead)
        {
            return;
        }

        if (!_repeatsAhead.TryGetValue(source.Path, out var axes))
        {
            _repeatsAhead[source.Path] = axes = [];
        }

        if (axes.Contains((repeatX, repeatY)))
        {
            return;
        }

        axes.Add((repeatX, repeatY));
        _repeatUploads.Enqueue((source.Path, repeatX, repeatY));
        if (source.Kind == SpriteSourceKind.Painter && _taken.Contains(source.Path) && !_ahead.ContainsKey(source.Path))
        {
            _ahead[source.Path] = Task.Run(() => Produce(source));
        }
    }

    /// <summary>The repeating copies of <paramref name="path"/> noted ahead, by the axes each repeats along.</summary>
    public IReadOnlyList<(bool X, bool Y)> RepeatsOf(string path) =>
        _repeatsAhead.TryGetValue(path, out var axes) ? axes : [];

    /// <summary>
    /// The next repeating copy noted ahead whose texture is still to make, once its picture is painted and the sprite's
    /// first texture made; false when none waits or the next is not ready (the host tries again in a later frame).
    /// </summary>
    public bool TryNextRepeatToUpload(out (string Path, bool X, bool Y) repeat)
    {
        if (!_repeatUploads.TryPeek(out repeat) || IsStillPainting(repeat.Path) || _awaitingUpload.Contains(repeat.Path))
        {
            return false;
        }

        _repeatUploads.Dequeue();
        return true;
    }

    /// <summary>
    /// The next sprite asked for ahead that waits for its texture, once its picture is painted; false when none waits or
    /// the next one is still being painted (the host tries again in a later frame).
    /// </summary>
    public bool TryNextToUpload(out SpriteSource source)
    {
        while (_uploadOrder.TryPeek(out source!))
        {
            if (!_awaitingUpload.Contains(source.Path))
            {
                _uploadOrder.Dequeue();
                continue;
            }

            return !IsStillPainting(source.Path);
        }

        return false;
    }

    /// <summary>Notes that the host made the texture of <paramref name="path"/>: it waits no more and is never asked for again.</summary>
    public void Uploaded(string path)
    {
        _uploaded.Add(path);
        _awaitingUpload.Remove(path);
    }

    /// <summary>The picture of <paramref name="source"/> (not a file): the one painted ahead, waited for if it is still being painted, else painted now.</summary>
    public PixelCanvas Take(SpriteSource source)
    {
        var painted = _ahead.Remove(source.Path, out var task) ? task.GetAwaiter().GetResult() : Produce(source);
        _taken.Add(source.Path);
        if (painted.CacheProblem is { } problem && !_warnedAboutCache)
        {
            _warnedAboutCache = true;
            Log.Warning(problem);
        }

        return painted.Canvas;
    }

    private Painted Produce(SpriteSource source)
    {
        var painted = Find(source);
        _prepare?.Invoke(painted.Canvas.WritablePixels, painted.Canvas.Width, painted.Canvas.Height);
        return painted;
    }

    private Painted Find(SpriteSource source)
    {
        if (source.Kind != SpriteSourceKind.Painter || _cache is null)
        {
            return new Painted(source.Paint(), null);
        }

        if (_cache.TryLoad(source, out var stored))
        {
            return new Painted(stored, null);
        }

        var canvas = source.Paint();
        return new Painted(canvas, _cache.Store(source, canvas));
    }

    private readonly record struct Painted(PixelCanvas Canvas, string? CacheProblem);
}
