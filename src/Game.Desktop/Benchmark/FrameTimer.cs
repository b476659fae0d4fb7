using System.Diagnostics;

namespace Game.Desktop.Benchmark;

/// <summary>Counts frames and times those after the warm-up; told once per frame, after the frame was drawn.</summary>
public sealed class FrameTimer
{
    private readonly Stopwatch _clock = new();
    private int _frames;

    /// <summary>Frames timed so far (after the warm-up).</summary>
    public int TimedFrames => Math.Max(0, _frames - DrawWorkload.WarmUpFrames);

    public bool IsDone => TimedFrames >= DrawWorkload.TimedFrames;

    /// <summary>Frames per second over the timed frames.</summary>
    public double FramesPerSecond => TimedFrames / _clock.Elapsed.TotalSeconds;

    public void FrameDone()
    {
        if (++_frames == DrawWorkload.WarmUpFrames)
        {
            _clock.Start();
        }
        else if (IsDone)
        {
            _clock.Stop();
        }
    }
}
