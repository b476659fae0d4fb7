using Engine.Mathematics;
using Engine.Routines;
using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// A running tween, as returned by <see cref="Tween"/> and the transform extensions in <see cref="TransformTweens"/>.
/// Configure it in the statement that creates it (the builder methods return the same handle); it begins at the
/// first step 4 after its delay, reads its start value then, and is evaluated from the time elapsed on its clock
/// (game time by default, real time with <see cref="SetRealTime"/>). A routine can yield it to wait until it has
/// completed or been killed.
/// </summary>
public abstract class TweenHandle : IWait
{
    /// <summary>The ease of a tween that is given none.</summary>
    public const Ease DefaultEase = Ease.OutQuad;

    // Frame times are float sums; a tween of exactly N frames must still end on frame N.
    private const double Tolerance = 1e-6;

    private Ease _ease = DefaultEase;
    private float _delay;
    private int _plays = 1;
    private LoopMode _loopMode;
    private bool _realTime;
    private Action? _completed;
    private Action? _updated;
    private double _createdAtGameTime;
    private double _createdAtRealTime;
    private long _play;
    private State _state;

    private protected TweenHandle(float duration) => Duration = Guard.NonNegative(duration);

    private enum State
    {
        Waiting,
        Playing,
        Complete,
        Killed,
    }

    /// <summary>Seconds of one play (a zero-length tween completes at its first tick, whatever its loops).</summary>
    public float Duration { get; }

    /// <summary>The object the tween belongs to (see <see cref="BoundTo"/>); null for none.</summary>
    public object? Target { get; private set; }

    /// <summary>Not yet completed or killed (also while it waits out its delay).</summary>
    public bool IsActive => _state is State.Waiting or State.Playing;

    /// <summary>Active and past its delay: its value is changing.</summary>
    public bool IsPlaying => _state == State.Playing;

    /// <summary>Reached its end, by itself or through <see cref="Complete"/>.</summary>
    public bool IsComplete => _state == State.Complete;

    /// <summary>The end value is an offset from the start value read when the tween begins.</summary>
    private protected bool IsRelative { get; private set; }

    /// <summary>Sets the ease curve (<see cref="DefaultEase"/> otherwise).</summary>
    public TweenHandle WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits this many seconds (on the tween's clock) before it begins.</summary>
    public TweenHandle WithDelay(float seconds)
    {
        _delay = Guard.NonNegative(seconds);
        return this;
    }

    /// <summary>Plays the tween <paramref name="plays"/> times in all (−1: forever); the completion comes after the last.</summary>
    public TweenHandle WithLoops(int plays, LoopMode mode = LoopMode.Restart)
    {
        if (plays is 0 or < -1)
        {
            throw new ArgumentOutOfRangeException(nameof(plays), plays, "A tween plays at least once, or forever (-1).");
        }

        _plays = plays;
        _loopMode = mode;
        return this;
    }

    /// <summary>Adds an action to run once when the tween completes (never when it is killed without completing).</summary>
    public TweenHandle WhenComplete(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _completed += action;
        return this;
    }

    /// <summary>Adds an action to run after each tick that sets the value, the final one included.</summary>
    public TweenHandle WhenUpdated(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _updated += action;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start value ("by" rather than "to"); punches always are.</summary>
    public TweenHandle AsRelative()
    {
        IsRelative = true;
        return this;
    }

    /// <summary>Runs on real time, ignoring the time scale (for paused menus), or on game time (the default).</summary>
    public TweenHandle SetRealTime(bool realTime = true)
    {
        _realTime = realTime;
        return this;
    }

    /// <summary>
    /// Ties the tween to an object: <see cref="TweenRunner.Kill"/> finds it by that object, and when the object is a
    /// <see cref="GameObject"/>, <see cref="Transform"/> or <see cref="Component"/> that has been destroyed the tween
    /// is killed at its next tick without completing.
    /// </summary>
    public TweenHandle BoundTo(object target)
    {
        Target = target ?? throw new ArgumentNullException(nameof(target));
        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end (see <see cref="Complete"/>).</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive)
        {
            return;
        }

        if (complete)
        {
            Finish();
        }
        else
        {
            _state = State.Killed;
        }
    }

    /// <summary>
    /// Jumps to the end at once and runs the completion: the end of the last play, or for a tween that loops
    /// forever the end of the play under way. Nothing when it has already completed or been killed.
    /// </summary>
    public void Complete()
    {
        if (IsActive)
        {
            Finish();
        }
    }

    bool IWait.KeepWaiting(GameClock clock) => IsActive;

    /// <summary>Reads the start value (and works out the end) when the tween begins playing.</summary>
    private protected abstract void Begin();

    /// <summary>Sets the value at <paramref name="shaped"/>, the eased share of the way from start (0) to end (1).</summary>
    private protected abstract void Apply(float shaped);

    /// <summary>Maps the progress of the current play (0 to 1) to the share of the way; the ease by default.</summary>
    private protected virtual float Shape(float progress) => Easing.Evaluate(_ease, progress);

    /// <summary>The runner took the tween: its delay and duration count from this frame's clock readings.</summary>
    internal void Attach(GameClock clock)
    {
        _createdAtGameTime = clock.Time;
        _createdAtRealTime = clock.UnscaledTime;
    }

    /// <summary>Step 4: begin, set the value for the elapsed time, or complete.</summary>
    internal void Advance(GameClock clock)
    {
        if (!IsActive)
        {
            return;
        }

        if (Target is not null && IsGone(Target))
        {
            _state = State.Killed;
            return;
        }

        var elapsed = _realTime ? clock.UnscaledTime - _createdAtRealTime : clock.Time - _createdAtGameTime;
        var playTime = elapsed - _delay;
        if (playTime + Tolerance < 0)
        {
            return;
        }

        if (_state == State.Waiting)
        {
            _state = State.Playing;
            Begin();
        }

        if (Duration == 0 || (_plays > 0 && playTime + Tolerance >= (double)Duration * _plays))
        {
            Finish();
            return;
        }

        _play = (long)Math.Floor((playTime + Tolerance) / Duration);
        var progress = (float)Math.Clamp((playTime - (_play * (double)Duration)) / Duration, 0, 1);
        Apply(Shape(IsBackward(_play) ? 1f - progress : progress));
        _updated?.Invoke();
    }

    private static bool IsGone(object target) => target switch
    {
        GameObject gameObject => !gameObject.IsAlive,
        Transform transform => !transform.GameObject.IsAlive,
        Component component => !component.IsAlive,
        _ => false,
    };

    private bool IsBackward(long play) => _loopMode == LoopMode.Yoyo && play % 2 == 1;

    private void Finish()
    {
        if (_state == State.Waiting)
        {
            Begin();
        }

        // Marked first, so a callback that kills or completes this tween again changes nothing.
        _state = State.Complete;
        var lastPlay = _plays > 0 ? _plays - 1 : _play;
        Apply(Shape(IsBackward(lastPlay) ? 0f : 1f));
        _updated?.Invoke();
        _completed?.Invoke();
    }
}
