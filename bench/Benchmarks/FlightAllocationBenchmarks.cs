using BenchmarkDotNet.Attributes;
using Level.Solver;

namespace Benchmarks;

/// <summary>
/// What a flight allocates, headless, against the bare Aether world of the same bodies: the level the desktop's
/// allocation count plays (area 2, level 16), one straight shot per bird kind, its 600 frames from the release as the
/// game plays them (<see cref="GameFlight"/>), and the same bodies in the same sleeping state with the same launch and
/// the same removals in a bare world (<see cref="BareFlight"/>). Aether's own step allocates alike on both sides (its
/// time-of-impact proxies), so the goal is the game's Allocated no higher than the bare world's: the hits' damage,
/// effects and bullets come from values and pools. The kinds: the red bird (plain contacts), the yellow bird (its
/// contact effects), the blue bird (bullets from its pool).
/// </summary>
[MemoryDiagnoser]
[WarmupCount(6)]
[MinColumn]
[MedianColumn]
[MaxColumn]
[PromptTiering]
public class FlightAllocationBenchmarks : RecordedFlightBenchmarks
{
    [Params(1, 2, 3)]
    public int BirdKind { get; set; }

    protected override LevelRecording Record() => LevelRecording.Record(2, 16, LevelRecording.StraightShot, BirdKind);
}
