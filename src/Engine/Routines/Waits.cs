using Engine.Mathematics;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>Waits this many seconds of game time; stands still while the time scale is 0.</summary>
public sealed class WaitForSeconds(float seconds) : IWait
{
    private readonly float _seconds = Guard.NonNegative(seconds);
    private double _start = double.NaN;

    public bool KeepWaiting(GameClock clock) => TimedWait.KeepWaiting(ref _start, clock.Time, _seconds);
}

/// <summary>Waits this many real seconds, whatever the time scale.</summary>
public sealed class WaitForRealSeconds(float seconds) : IWait
{
    private readonly float _seconds = Guard.NonNegative(seconds);
    private double _start = double.NaN;

    public bool KeepWaiting(GameClock clock) => TimedWait.KeepWaiting(ref _start, clock.UnscaledTime, _seconds);
}

/// <summary>Waits until the condition holds; it is asked once per frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting(GameClock clock) => !condition();
}

/// <summary>Waits while the condition holds; it is asked once per frame.</summary>
public sealed class WaitWhile(Func<bool> condition) : IWait
{
    public bool KeepWaiting(GameClock clock) => condition();
}

/// <summary>The clock reading at the first ask is the start; done once the clock has moved on by the duration.</summary>
internal static class TimedWait
{
    // Sums of float frame times drift by a few ulps; a wait of exactly N frames must still end on frame N.
    private const double Tolerance = 1e-6;

    public static bool KeepWaiting(ref double start, double now, float seconds)
    {
        if (double.IsNaN(start))
        {
            start = now;
        }

        return now - start + Tolerance < seconds;
    }
}
