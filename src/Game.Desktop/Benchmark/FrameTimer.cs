using System.Diagnostics;

namespace Game.Desktop.Benchmark;

/// <summary>
/// Counts frames and times those after the warm-up, with the bytes the main thread allocated meanwhile; told once per
/// frame, after the frame was drawn.
/// </summary>
/// <param name="warmUpFrames">Frames not timed first; the clock starts as the last of them is done.</param>
/// <param name="timedFrames">Frames timed after them.</param>
public sealed class FrameTimer(int warmUpFrames = DrawWorkload.WarmUpFrames, int timedFrames = DrawWorkload.TimedFrames)
{
    private readonly Stopwatch _clock = new();
    private int _frames;
    private long _allocatedAtStart;
    private long _allocated;

    /// <summary>Frames timed so far (after the warm-up).</summary>
    public int TimedFrames => Math.Max(0, _frames - warmUpFrames);

    public bool IsDone => _frames >= warmUpFrames + timedFrames;

    /// <summary>Time the timed frames took.</summary>
    public TimeSpan Elapsed => _clock.Elapsed;

    /// <summary>Frames per second over the timed frames.</summary>
    public double FramesPerSecond => TimedFrames / _clock.Elapsed.TotalSeconds;

    /// <summary>Bytes the main thread allocated over the timed frames.</summary>
    public long AllocatedBytes => _allocated;

    /// <summary>Bytes the main thread allocated per timed frame.</summary>
    public double BytesPerFrame => TimedFrames == 0 ? 0 : (double)_allocated / TimedFrames;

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
            _allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        }
    }
}
