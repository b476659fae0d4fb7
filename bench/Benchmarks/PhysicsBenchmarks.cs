using BenchmarkDotNet.Attributes;

namespace Benchmarks;

/// <summary>
/// Each named scene for <see cref="PhysicsBenchScenes.Frames"/> frames, in a bare Aether world (the baseline) and through
/// the engine's layer; the ratio is the layer's cost per frame (goal: within 1.1×). Both sides build the same bodies,
/// all awake, and keep all of them; the first frame runs in the setup, outside the measure, and the global set-up
/// plays the scene once on both sides so both are compiled before the warm-up.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
public class PhysicsBenchmarks
{
    private PhysicsBareWorld? _bare;
    private PhysicsEngineWorld? _engine;

    [Params("Pyramid400", "Tower300Struck")]
    public string Scene { get; set; } = "";

    [GlobalSetup]
    public void Compile()
    {
        new PhysicsBareWorld(PhysicsBenchScenes.Get(Scene)).RunFrames(PhysicsBenchScenes.Frames);
        using var engine = new PhysicsEngineWorld(PhysicsBenchScenes.Get(Scene));
        engine.RunFrames(PhysicsBenchScenes.Frames);
    }

    [IterationSetup(Target = nameof(BareAether))]
    public void SetUpBare()
    {
        _bare = new PhysicsBareWorld(PhysicsBenchScenes.Get(Scene));
        _bare.RunFrames(1);
    }

    [IterationSetup(Target = nameof(EngineLayer))]
    public void SetUpEngine()
    {
        _engine = new PhysicsEngineWorld(PhysicsBenchScenes.Get(Scene));
        _engine.RunFrames(1);
    }

    [IterationCleanup(Target = nameof(EngineLayer))]
    public void CleanUpEngine() => _engine?.Dispose();

    [Benchmark(Baseline = true)]
    public void BareAether() => _bare!.RunFrames(PhysicsBenchScenes.Frames);

    [Benchmark]
    public void EngineLayer() => _engine!.RunFrames(PhysicsBenchScenes.Frames);
}
