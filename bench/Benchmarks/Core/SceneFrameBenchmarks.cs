using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Hosting;

namespace Benchmarks.Core;

/// <summary>
/// The cost of the frame loop itself: 2,000 objects with two components each (one moves its object every
/// frame, one only counts), run for 600 frames after a warm-up frame. Steady-state frames must not allocate.
/// </summary>
[MemoryDiagnoser]
public class SceneFrameBenchmarks
{
    private const int ObjectCount = 2000;
    private const int Frames = 600;

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Runtime.Scenes.Register("Bench", _ =>
        {
            for (var i = 0; i < ObjectCount; i++)
            {
                var go = new GameObject($"Object{i}");
                go.AddComponent<Mover>();
                go.AddComponent<Counter>();
            }
        });
        _host.LoadScene("Bench");
        _host.RunFrames(1);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public void Frame() => _host.RunFrames(Frames);

    private sealed class Mover : Component
    {
        protected internal override void Update() => Transform.LocalPosition += new Vector3(0.01f, 0, 0);
    }

    private sealed class Counter : Component
    {
        public int Frames { get; private set; }

        protected internal override void LateUpdate() => Frames++;
    }
}
