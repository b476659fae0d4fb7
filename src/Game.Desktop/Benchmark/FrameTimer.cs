using System.Diagnostics;

namespace Game.Desktop.Benchmark;

/// <summary>
/// Counts frames and times those after the warm-up, with the bytes the main thread allocated meanwhile; told once per
/// frame, after the frame was drawn.
/// </summary>
/// <param name="warmUpFrames">Frames not timed first (at least one); the clock starts as the last of them is done.</param>
/// <param name="timedFrames">Frames timed after them.</param>
public sealed class FrameTimer(int warmUpFrames, int timedFrames)
{
    private readonly Stopwatch _clock = new();
    private int _frames;
    private long _allocatedAtStart;

    public bool IsDone => _frames >= warmUpFrames + timedFrames;

    /// <summary>Time the timed frames took.</summary>
    public TimeSpan Elapsed => _clock.Elapsed;

    /// <summary>Bytes the main thread allocated over the timed frames.</summary>
    public long AllocatedBytes { get; private set; }

    public void FrameDone()
    {
        if (++_frames == warmUpFrames)
        {
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            _clock.Start();
        }

        if (IsDone && _clock.IsRunning)
        {
            _clock.Stop();
            AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        }
    }
}
