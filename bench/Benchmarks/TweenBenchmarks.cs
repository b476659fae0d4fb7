using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;
using Engine.Tweening;

namespace Benchmarks;

/// <summary>
/// Scenes of many running tweens of one kind, all looping forever, measured over a fixed number of frames after the
/// first frame (which begins them: start values read, paths built). The allocation column should read nothing.
/// </summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private const int Frames = 600;

    private HeadlessHost _host = null!;

    [Params("Moves", "Floats", "Punches", "Paths")]
    public string Scene { get; set; } = "Moves";

    [Params(1000)]
    public int Count { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Runtime.Scenes.Register(Scene, _ => Populate());
        _host.LoadScene(Scene);
        _host.RunFrames(1);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void RunFrames() => _host.RunFrames(Frames);

    private void Populate()
    {
        for (var i = 0; i < Count; i++)
        {
            var transform = new GameObject($"Tweened {i}").Transform;
            var end = new Vector3(i % 37, i % 11, 0);
            var tween = Scene switch
            {
                "Moves" => transform.MoveTo(end, 1f + (i % 5)),
                "Floats" => Tween.To(() => transform.LocalRotation, r => transform.LocalRotation = r, i, 2f).BoundTo(transform),
                "Punches" => transform.PunchPosition(end, 1.5f),
                _ => transform.PathTo([end, end + Vector3.UnitY, end + (2 * Vector3.UnitX)], 3f),
            };
            tween.WithLoops(-1, LoopMode.Yoyo);
        }
    }
}
