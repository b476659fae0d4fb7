using System.Diagnostics;

namespace Game.Desktop.Benchmark;

/// <summary>
/// Counts frames and times those after the warm-up, with the bytes the main thread allocated meanwhile; told once per
/// frame, after the frame was drawn.
/// </summary>
public sealed class FrameTimer
{
    private readonly Stopwatch _clock = new();
    private int _frames;
    private long _allocatedAtStart;
    private long _allocated;

    /// <summary>Frames timed so far (after the warm-up).</summary>
    public int TimedFrames => Math.Max(0, _frames - DrawWorkload.WarmUpFrames);

    public bool IsDone => TimedFrames >= DrawWorkload.TimedFrames;

    /// <summary>Frames per second over the timed frames.</summary>
    public double FramesPerSecond => TimedFrames / _clock.Elapsed.TotalSeconds;

    /// <summary>Bytes the main thread allocated per timed frame.</summary>
    public double BytesPerFrame => TimedFrames == 0 ? 0 : (double)_allocated / TimedFrames;

    public void FrameDone()
    {
        if (++_frames == DrawWorkload.WarmUpFrames)
        {
            _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            _clock.Start();
        }
        else if (IsDone && _clock.IsRunning)
        {
            _clock.Stop();
            _allocated = GC.GetAllocatedBytesForCurrentThread() - _allocatedAtStart;
        }
    }
}
