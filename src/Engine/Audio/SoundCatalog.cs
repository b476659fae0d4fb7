using Engine.Diagnostics;
using Engine.Rendering;
using Engine.Templates;

namespace Engine.Audio;

/// <summary>
/// Resolves sound paths to clips: a file at <c>Resources/&lt;path&gt;.wav</c> or <c>.ogg</c> when one exists (a
/// recording replaces any synthesiser), else the synthesiser registered for the path's family. A path neither serves is
/// missing: <see cref="Exists"/> says false and <see cref="Load"/> logs one warning and gives none, which plays nothing.
/// Clips are made once per path and kept. Where the host asks for it (<see cref="MakesAhead"/>), the clips a scene will
/// play are synthesised on worker threads ahead of their first use (while a loading bar runs); synthesisers are plain
/// code, so any thread makes the same samples. Main thread only, but for the synthesis itself.
/// </summary>
public sealed class SoundCatalog
{
    private static readonly string[] Extensions = [".wav", ".ogg"];

    private readonly string _resourcesFolder;
    private readonly PathFamilyTable<ISoundSynth> _synths = new();
    private readonly Dictionary<string, AudioClip?> _loaded = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Task<float[]>> _ahead = new(StringComparer.Ordinal);

    /// <param name="resourcesFolder">The folder holding the resource files (<c>&lt;AssetsRoot&gt;/Resources</c>).</param>
    public SoundCatalog(string resourcesFolder) => _resourcesFolder = resourcesFolder;

    /// <summary>Whether <see cref="MakeAhead"/> synthesises on worker threads; the desktop host sets it, headless runs make every clip on first use.</summary>
    public bool MakesAhead { get; set; }

    /// <summary>Adds a synthesiser for its path families; paths already loaded keep their clip.</summary>
    public void Register(ISoundSynth synth) => _synths.Register(synth.Prefixes, synth);

    /// <summary>Whether the path has a readable sound file or a synthesiser that knows it. Never logs.</summary>
    public bool Exists(string? path)
    {
        if (path is null || !ResourceFiles.IsPlainPath(path))
        {
            return false;
        }

        if (_loaded.TryGetValue(path, out var clip))
        {
            return clip is not null;
        }

        return FindFile(path) is { } file
            ? SoundFileLength.TryRead(file, out _)
            : _synths.Find(path)?.CanSynthesize(path) == true;
    }

    /// <summary>Waits until every sound asked for ahead is made (a check run that plays faster than a player aims).</summary>
    public void WaitForSoundsAhead() => Task.WaitAll(_ahead.Values);

    /// <summary>The clip of the path, made on first use; none (after one warning) when nothing serves it.</summary>
    public AudioClip? Load(string path)
    {
        if (_loaded.TryGetValue(path, out var known))
        {
            return known;
        }

        var clip = Make(path);
        if (clip is null)
        {
            Log.Warning($"No sound file and no synthesiser for the sound \"{path}\"; it stays silent.");
        }

        _loaded[path] = clip;
        return clip;
    }

    /// <summary>
    /// Starts synthesising, on worker threads, the clip of each sound path the objects (and their children, active or
    /// not) name that a synthesiser serves, unless it is made or under way; files wait for their first use. Nothing
    /// unless <see cref="MakesAhead"/>.
    /// </summary>
    public void MakeAhead(IEnumerable<GameObject> roots)
    {
        if (!MakesAhead)
        {
            return;
        }

        var paths = new HashSet<string>(StringComparer.Ordinal);
        foreach (var root in roots)
        {
            AssetPaths.Collect(root, AssetKind.Sound, paths);
        }

        foreach (var path in paths)
        {
            if (!_loaded.ContainsKey(path) && !_ahead.ContainsKey(path) && ResourceFiles.IsPlainPath(path) && FindFile(path) is null
                && _synths.Find(path) is { } synth && synth.CanSynthesize(path))
            {
                _ahead[path] = Task.Run(() => synth.Synthesize(path));
            }
        }
    }

    /// <summary>
    /// Step 1 of a frame: the sounds whose synthesis ahead has finished become clips now, while the scene that asked
    /// for them readies, rather than on the frame of their first play.
    /// </summary>
    internal void KeepMadeAhead()
    {
        if (_ahead.Count == 0)
        {
            return;
        }

        foreach (var (path, ahead) in _ahead)
        {
            if (ahead.IsCompletedSuccessfully)
            {
                _ahead.Remove(path);
                _loaded[path] = AudioClip.FromSamples(path, ahead.Result);
            }
        }
    }

    private AudioClip? Make(string path)
    {
        if (!ResourceFiles.IsPlainPath(path))
        {
            return null;
        }

        if (FindFile(path) is { } file)
        {
            return SoundFileLength.TryRead(file, out var seconds) ? AudioClip.FromFile(path, file, seconds) : null;
        }

        if (_ahead.Remove(path, out var ahead))
        {
            return AudioClip.FromSamples(path, ahead.GetAwaiter().GetResult());
        }

        return _synths.Find(path) is { } synth && synth.CanSynthesize(path) ? AudioClip.FromSamples(path, synth.Synthesize(path)) : null;
    }

    private string? FindFile(string path) => ResourceFiles.Find(_resourcesFolder, path, Extensions);
}
