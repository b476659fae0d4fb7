using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// One property of a UI object moving from a start value to an end value over a duration, on real time unless told
/// otherwise, so UI moves go on while the game's time scale is 0. Made by <see cref="UiObject.TweenMove"/>,
/// <see cref="UiObject.TweenFade"/>, <see cref="UiObject.TweenRotate"/> and <see cref="UiProgressBar.TweenValue"/>;
/// advanced at step 4 of each frame. A tween of a disposed object ends without its callback.
/// </summary>
public sealed class UiTween : IUiAnimation
{
    private readonly Vector4 _from;
    private readonly Vector4 _to;
    private Action? _onComplete;
    private float _elapsed;

    private UiTween(UiObject target, UiAnimatedProperty property, Vector4 from, Vector4 to, float duration)
    {
        Target = target;
        Property = property;
        _from = from;
        _to = to;
        Duration = Guard.NonNegative(duration);
    }

    public UiObject Target { get; }

    public UiAnimatedProperty Property { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Duration { get; }

    /// <summary>Advanced by real seconds (the default) or by game seconds.</summary>
    public bool RealTime { get; private set; } = true;

    public UiEase Ease { get; private set; } = UiEase.QuadOut;

    public bool IsPlaying { get; private set; } = true;

    bool IUiAnimation.IsRegistered { get; set; }

    public UiTween SetEase(UiEase ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Real seconds (true) or game seconds, which stop while the time scale is 0 (false).</summary>
    public UiTween SetRealTime(bool realTime)
    {
        RealTime = realTime;
        return this;
    }

    /// <summary>Runs <paramref name="onComplete"/> once when the tween reaches its end (not when killed without completing).</summary>
    public UiTween OnComplete(Action onComplete)
    {
        _onComplete = onComplete;
        return this;
    }

    /// <summary>Stops the tween where it is, or at its end value with its callback when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
        {
            return;
        }

        IsPlaying = false;
        if (complete)
        {
            Apply(_to);
            _onComplete?.Invoke();
        }
    }

    internal static UiTween Start(UiObject target, UiAnimatedProperty property, Vector4 from, Vector4 to, float duration)
    {
        var tween = new UiTween(target, property, from, to, duration);
        UiRoot.Current.Animator.Add(tween);
        return tween;
    }

    bool IUiAnimation.Advance(float realDelta, float gameDelta)
    {
        if (!IsPlaying || Target.IsDisposed)
        {
            IsPlaying = false;
            return false;
        }

        _elapsed += RealTime ? realDelta : gameDelta;
        if (_elapsed < Duration)
        {
            Apply(Vector4.Lerp(_from, _to, UiEaseCurves.Evaluate(Ease, _elapsed / Duration)));
            return true;
        }

        Kill(complete: true);
        return IsPlaying;
    }

    private void Apply(Vector4 value) => UiAnimatedProperties.Apply(Target, Property, value);
}
