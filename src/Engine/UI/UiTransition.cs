namespace Engine.UI;

/// <summary>
/// A named, keyframed animation of a component's children (or of the component itself): position, scale, alpha,
/// rotation and visibility over time. It runs on real time, so a box opens and closes while the game's time scale is 0.
/// </summary>
/// <remarks>
/// <see cref="Play"/> runs it from the start to the end, <see cref="PlayReverse"/> from the end back to the start; either
/// sets the first values at once, advances at step 4 of each frame and calls its callback once when it arrives. Playing
/// again while it plays starts over (the earlier callback is dropped). A transition of a disposed component stops.
/// </remarks>
public sealed class UiTransition : IUiAnimation
{
    private readonly UiTransitionTrack[] _tracks;
    private Action? _onComplete;
    private float _time;

    internal UiTransition(UiComponent owner, string name, UiTransitionTrack[] tracks)
    {
        Owner = owner;
        Name = name;
        _tracks = tracks;
        foreach (var track in tracks)
        {
            Duration = Math.Max(Duration, track.EndTime);
        }
    }

    public string Name { get; }

    public UiComponent Owner { get; }

    /// <summary>Seconds from the first key to the last.</summary>
    public float Duration { get; }

    public bool IsPlaying { get; private set; }

    /// <summary>The current or last play ran backwards.</summary>
    public bool IsReversed { get; private set; }

    bool IUiAnimation.IsRegistered { get; set; }

    /// <summary>Plays forwards; <paramref name="onComplete"/> runs when it reaches the end.</summary>
    public void Play(Action? onComplete = null) => Begin(reversed: false, onComplete);

    /// <summary>Plays backwards from the end; <paramref name="onComplete"/> runs when it reaches the start.</summary>
    public void PlayReverse(Action? onComplete = null) => Begin(reversed: true, onComplete);

    /// <summary>Stops playing. With <paramref name="setToComplete"/> the values jump to where the play would have ended;
    /// the callback runs only with <paramref name="invokeCallback"/>.</summary>
    public void Stop(bool setToComplete = true, bool invokeCallback = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (setToComplete)
        {
            ApplyAll(IsReversed ? 0f : Duration);
        }

        var callback = _onComplete;
        _onComplete = null;
        if (invokeCallback)
        {
            callback?.Invoke();
        }
    }

    bool IUiAnimation.Advance(float realDelta, float gameDelta)
    {
        if (!IsPlaying)
        {
            return false;
        }

        if (Owner.IsDisposed)
        {
            IsPlaying = false;
            _onComplete = null;
            return false;
        }

        _time = IsReversed ? _time - realDelta : _time + realDelta;
        var arrived = IsReversed ? _time <= 0f : _time >= Duration;
        if (!arrived)
        {
            ApplyAll(_time);
            return true;
        }

        Stop(setToComplete: true, invokeCallback: true);
        return IsPlaying;
    }

    private void Begin(bool reversed, Action? onComplete)
    {
        IsReversed = reversed;
        IsPlaying = true;
        _onComplete = onComplete;
        _time = reversed ? Duration : 0f;
        ApplyAll(_time);
        UiRoot.Current.Animator.Add(this);
    }

    private void ApplyAll(float time)
    {
        foreach (var track in _tracks)
        {
            track.Apply(time);
        }
    }
}
