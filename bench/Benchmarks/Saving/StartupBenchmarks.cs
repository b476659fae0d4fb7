using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Game.Startup;

namespace Benchmarks.Saving;

/// <summary>
/// The game's start, headless, from the loading scene to the title's first frames, on a 1 MB save file and, as the
/// reference, on a fresh save folder: both do the same start, so the difference is what reading and rewriting the
/// large file costs. Headless frames take no real time, so the loading scene's minimum (its held bar and wait) is
/// not in the figure: the goal is under 0.5 s for the 1 MB start.
/// </summary>
[MemoryDiagnoser]
[MinColumn]
[MedianColumn]
[MaxColumn]
public class StartupBenchmarks
{
    private const int MaxFrames = 600;

    private readonly string _root = Directory.CreateTempSubdirectory("bench-startup-").FullName;
    private string _largeSave = null!;
    private string _saves = null!;

    [GlobalSetup]
    public void Setup()
    {
        _largeSave = Path.Combine(_root, "large");
        LargeSaveFile.WriteTo(_largeSave);
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_root, recursive: true);

    [IterationSetup(Target = nameof(FreshStart))]
    public void SetUpFreshStart() => _saves = NewSaveFolder(copyLargeSave: false);

    [IterationSetup(Target = nameof(StartWithLargeSave))]
    public void SetUpLargeStart() => _saves = NewSaveFolder(copyLargeSave: true);

    [Benchmark(Baseline = true)]
    public int FreshStart() => StartToTitle();

    [Benchmark]
    public int StartWithLargeSave() => StartToTitle();

    private string NewSaveFolder(bool copyLargeSave)
    {
        GameSetup.NewContext();
        var folder = Path.Combine(_root, Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        if (copyLargeSave)
        {
            File.Copy(Path.Combine(_largeSave, "SaveFile.json"), Path.Combine(folder, "SaveFile.json"));
        }

        return folder;
    }

    /// <summary>Runs the start as the program does; the frames it took.</summary>
    private int StartToTitle()
    {
        using var host = new HeadlessHost(new HeadlessHostOptions
        {
            Engine = GameSetup.Options(new EngineOptions { SaveFolder = _saves, AssetsRoot = Path.Combine(AppContext.BaseDirectory, "Assets"), RandomSeed = 1 }),
        });
        GameSetup.Configure(host.Runtime);
        host.LoadScene(GameSetup.FirstScene);
        var frames = host.RunUntil(() => host.Runtime.Scenes.ActiveScene.Name == "Title", MaxFrames);
        host.RunFrames(2);
        return frames;
    }
}
