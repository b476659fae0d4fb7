using Engine.Mathematics;

namespace Engine.Timing;

/// <summary>
/// The frame's time values, advanced once per frame by the host before anything else runs.
/// Every reader in a frame sees the same values. Seconds throughout.
/// </summary>
public sealed class GameClock
{
    /// <summary>A frame longer than this (a hitch, a debugger stop) counts as this long, so physics never jumps.</summary>
    public const float MaximumFrameTime = 0.1f;

    private float _timeScale = 1f;

    /// <summary>Game seconds of this frame: real frame time × <see cref="TimeScale"/>.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real seconds of this frame, whatever the time scale.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>
    /// Real seconds this frame took, not capped: for waits held against the wall clock, such as a loading screen's
    /// shortest showing, which a long frame of loading work must count in full.
    /// </summary>
    public float UncappedDeltaTime { get; private set; }

    /// <summary>Game seconds since the host started.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since the host started.</summary>
    public double UnscaledTime { get; private set; }

    /// <summary>Frames begun since the host started; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>How fast game time runs against real time; 0 pauses it. Takes effect from the next frame.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = Guard.NonNegative(value);
    }

    /// <summary>Starts a frame of <paramref name="realDelta"/> real seconds (capped at <see cref="MaximumFrameTime"/>).</summary>
    public void BeginFrame(float realDelta)
    {
        UncappedDeltaTime = Guard.NonNegative(realDelta);
        realDelta = Math.Min(realDelta, MaximumFrameTime);
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        DeltaTime = realDelta * _timeScale;
        UnscaledTime += realDelta;
        Time += DeltaTime;
    }
}
