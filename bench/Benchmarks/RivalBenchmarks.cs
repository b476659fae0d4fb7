using BenchmarkDotNet.Attributes;
using Kesmar.Manager;

namespace Benchmarks;

/// <summary>
/// What the rival costs a battle per frame: the flight of the largest level of area 1 with the rival beside it
/// (waiting, talking through the caption, its tree ticked every frame) against the same flight with the rival's
/// object switched off before the shot (goal: within 1.05× per frame). Both sides start the same level from the same
/// seed and play the same shot.
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
public class RivalBenchmarks
{
    private const int FlightFrames = 600;

    private BattleFlowPlayer _player = null!;

    [GlobalSetup]
    public void Setup() => _player = new BattleFlowPlayer();

    [GlobalCleanup]
    public void Cleanup() => _player.Dispose();

    [IterationSetup(Target = nameof(FlightWithRival))]
    public void SetUpWithRival() => SetUpFlight(rival: true);

    [IterationSetup(Target = nameof(FlightWithoutRival))]
    public void SetUpWithoutRival() => SetUpFlight(rival: false);

    [Benchmark]
    public void FlightWithRival() => _player.Host.RunFrames(FlightFrames);

    [Benchmark(Baseline = true)]
    public void FlightWithoutRival() => _player.Host.RunFrames(FlightFrames);

    private void SetUpFlight(bool rival)
    {
        _player.StartLevel(_player.LargestLevel);
        _player.RunToPreparation();
        KesmarManager.Instance!.GameObject.SetActive(rival);
        _player.ConfirmAndPull();
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }
}
