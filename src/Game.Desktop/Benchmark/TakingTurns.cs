namespace Game.Desktop.Benchmark;

/// <summary>
/// Times two sides drawing the same picture in the same window: both warm up, then they take turns of a few frames
/// each, so a machine that gets busier or quieter meanwhile weighs on both alike. A turn's first frame is not timed: it
/// carries the change from the other side.
/// </summary>
public static class TakingTurns
{
    /// <summary>Turns each side takes.</summary>
    public const int Count = 10;

    /// <summary>Frames timed in one turn.</summary>
    public const int Frames = DrawWorkload.TimedFrames / Count;

    /// <param name="bare">Draws bare frames until the timer it is given is done.</param>
    /// <param name="ours">Draws frames through our host until the timer it is given is done; returns the host's exit code.</param>
    public static TurnResult Compare(Action<FrameTimer> bare, Func<FrameTimer, int> ours)
    {
        bare(new FrameTimer(DrawWorkload.WarmUpFrames, 0));
        var exitCode = ours(new FrameTimer(DrawWorkload.WarmUpFrames, 0));
        var (bareTime, ourTime, ourBytes) = (TimeSpan.Zero, TimeSpan.Zero, 0L);
        for (var turn = 0; turn < Count && exitCode == 0; turn++)
        {
            var bareTimer = new FrameTimer(1, Frames);
            bare(bareTimer);
            var ourTimer = new FrameTimer(1, Frames);
            exitCode = ours(ourTimer);
            (bareTime, ourTime, ourBytes) = (bareTime + bareTimer.Elapsed, ourTime + ourTimer.Elapsed, ourBytes + ourTimer.AllocatedBytes);
        }

        const int timed = Count * Frames;
        return new TurnResult(timed / bareTime.TotalSeconds, timed / ourTime.TotalSeconds, (double)ourBytes / timed, exitCode);
    }
}
