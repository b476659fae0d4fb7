using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.UI;

namespace Benchmarks;

/// <summary>
/// A box of 60 widgets on a headless host. "OpenAndClose" plays its opening transition, then its closing one
/// (30 frames of 1/60 s in all) with the pointer resting on a button; "SteadyOpen" runs 600 frames of the open box
/// under the pointer. Divide by the frames for the cost of one frame; the steady frames should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class UiBoxBenchmarks
{
    private UiBenchmarkPackage _package = null!;
    private UiComponent _box = null!;
    private UiTransition _open = null!;
    private Action _hide = null!;

    [GlobalSetup]
    public void Setup()
    {
        _package = new UiBenchmarkPackage();
        _box = UiPackage.CreateObject("Game", "Box")!;
        _box.Pivot = new Vector2(0.5f, 0.5f);
        _package.Host.Runtime.Ui.AddChild(_box);
        _box.Center();
        _open = _box.GetTransition("t0")!;
        _hide = () => _box.Visible = false;
        _package.Host.Input.SetPointer(_box.LocalToUi(new Vector2(290, 58)));
        _package.Host.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _package.Dispose();

    [Benchmark(Description = "open and close, 30 frames")]
    public void OpenAndClose()
    {
        _box.Visible = true;
        _open.Play();
        _package.Host.RunFrames(15);
        _open.PlayReverse(_hide);
        _package.Host.RunFrames(15);
    }

    [Benchmark(Description = "open box, 600 frames")]
    public void SteadyOpen()
    {
        _box.Visible = true;
        _package.Host.RunFrames(600);
    }
}
