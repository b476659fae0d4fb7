using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>A tween with no value: it only waits out its duration, so its completion is a delayed call.</summary>
internal sealed class TimerTween(float seconds) : TweenHandle(Guard.NonNegative(seconds))
{
    private protected override void Begin()
    {
    }

    private protected override void Apply(float shaped)
    {
    }
}
