namespace Engine.Tweening;

/// <summary>
/// The ease curves as pure functions of progress. Each curve is defined once as its "in" form; the "out" form
/// is its mirror (1 − in(1 − t)) and the "in-out" form runs the in form over the first half and the out form
/// over the second. Back and elastic overshoot below 0 and above 1 on the way; every curve is exactly 0 at 0 and 1 at 1.
/// </summary>
public static class Easing
{
    /// <summary>How far the back curves pull past their ends.</summary>
    private const float BackOvershoot = 1.70158f;

    /// <summary>The elastic curves' angular step: radians of swing per tenth of the duration.</summary>
    private const float ElasticFrequency = 2f * MathF.PI / 3f;

    private enum Curve
    {
        Quad,
        Cubic,
        Quart,
        Sine,
        Expo,
        Back,
        Elastic,
        Bounce,
    }

    private enum Direction
    {
        In,
        Out,
        InOut,
    }

    /// <summary>The share of the way at <paramref name="progress"/>; progress outside 0..1 is clamped.</summary>
    public static float Evaluate(Ease ease, float progress)
    {
        if (ease is < Ease.Linear or > Ease.InOutBounce)
        {
            throw new ArgumentOutOfRangeException(nameof(ease), ease, "Not an ease curve.");
        }

        if (progress <= 0f)
        {
            return 0f;
        }

        if (progress >= 1f || ease == Ease.Linear)
        {
            return Math.Min(progress, 1f);
        }

        var index = (int)ease - 1;
        var curve = (Curve)(index / 3);
        return (Direction)(index % 3) switch
        {
            Direction.In => In(curve, progress),
            Direction.Out => 1f - In(curve, 1f - progress),
            _ => progress < 0.5f
                ? In(curve, 2f * progress) / 2f
                : 1f - (In(curve, 2f - (2f * progress)) / 2f),
        };
    }

    private static float In(Curve curve, float t) => curve switch
    {
        Curve.Quad => t * t,
        Curve.Cubic => t * t * t,
        Curve.Quart => t * t * t * t,
        Curve.Sine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Curve.Expo => t <= 0f ? 0f : MathF.Pow(2f, (10f * t) - 10f),
        Curve.Back => (t * t) * (((BackOvershoot + 1f) * t) - BackOvershoot),
        Curve.Elastic => t <= 0f ? 0f : t >= 1f ? 1f : -MathF.Pow(2f, (10f * t) - 10f) * MathF.Sin(((10f * t) - 10.75f) * ElasticFrequency),
        _ => 1f - OutBounce(1f - t),
    };

    /// <summary>A ball dropped onto the end value: three bounces of falling height.</summary>
    private static float OutBounce(float t)
    {
        const float strength = 7.5625f;
        const float span = 2.75f;
        if (t < 1f / span)
        {
            return strength * t * t;
        }

        if (t < 2f / span)
        {
            t -= 1.5f / span;
            return (strength * t * t) + 0.75f;
        }

        if (t < 2.5f / span)
        {
            t -= 2.25f / span;
            return (strength * t * t) + 0.9375f;
        }

        t -= 2.625f / span;
        return (strength * t * t) + 0.984375f;
    }
}
