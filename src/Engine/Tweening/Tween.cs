using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>
/// Starts tweens on the running host's <see cref="TweenRunner"/>. Value tweens run on game time and use
/// <see cref="TweenHandle.DefaultEase"/> unless told otherwise; delayed calls run on real time by default.
/// </summary>
public static class Tween
{
    /// <summary>Tweens a float from the getter's value (read when the tween begins) to <paramref name="end"/> over <paramref name="duration"/> seconds.</summary>
    public static TweenHandle To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new ValueTween<float, FloatBlend>(getter, setter, end, duration));

    public static TweenHandle To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new ValueTween<Vector2, Vector2Blend>(getter, setter, end, duration));

    public static TweenHandle To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new ValueTween<Vector3, Vector3Blend>(getter, setter, end, duration));

    /// <summary>Tweens a colour per component (an overshooting ease is clamped to the ends).</summary>
    public static TweenHandle To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new ValueTween<Color, ColorBlend>(getter, setter, end, duration));

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/>; of real time unless <paramref name="realTime"/> is false.</summary>
    public static TweenHandle Delay(float seconds, Action action, bool realTime = true)
    {
        ArgumentNullException.ThrowIfNull(action);
        return Start(new TimerTween(seconds)).WhenComplete(action).SetRealTime(realTime);
    }

    /// <summary>Kills every tween bound to <paramref name="target"/> (see <see cref="TweenRunner.Kill"/>).</summary>
    public static void Kill(object target, bool complete = false) => EngineRuntime.Current.Tweens.Kill(target, complete);

    internal static T Start<T>(T tween)
        where T : TweenHandle => EngineRuntime.Current.Tweens.Add(tween);
}
