using System.Numerics;

namespace Engine.UI;

/// <summary>One key of a track: at <paramref name="Time"/> seconds the value is <paramref name="Value"/>; the way from
/// the previous key follows <paramref name="Ease"/>.</summary>
internal readonly record struct UiKeyframe(float Time, Vector4 Value, UiEase Ease);

/// <summary>One animated property of one object of a transition, keys in time order (at least one).</summary>
internal sealed class UiTransitionTrack(UiObject target, UiAnimatedProperty property, UiKeyframe[] keys)
{
    public UiObject Target { get; } = target;

    public UiAnimatedProperty Property { get; } = property;

    public float EndTime => keys[^1].Time;

    /// <summary>Sets the target's property to the track's value at <paramref name="time"/> seconds.</summary>
    public void Apply(float time) => UiAnimatedProperties.Apply(Target, Property, Evaluate(time));

    private Vector4 Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var next = keys[i];
            if (time < next.Time)
            {
                var previous = keys[i - 1];
                if (Property == UiAnimatedProperty.Visible)
                {
                    return previous.Value;
                }

                var t = (time - previous.Time) / (next.Time - previous.Time);
                return Vector4.Lerp(previous.Value, next.Value, UiEaseCurves.Evaluate(next.Ease, t));
            }
        }

        return keys[^1].Value;
    }
}
