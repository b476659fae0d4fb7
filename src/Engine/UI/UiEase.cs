namespace Engine.UI;

/// <summary>Easing curves of UI tweens and transition keys.</summary>
public enum UiEase
{
    Linear,
    QuadIn,
    QuadOut,
    QuadInOut,
    CubicOut,

    /// <summary>Overshoots a little, then settles: a box popping open.</summary>
    BackOut,
}

internal static class UiEaseCurves
{
    /// <summary>Progress along the curve for a time fraction <paramref name="t"/> in [0, 1].</summary>
    public static float Evaluate(UiEase ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case UiEase.QuadIn:
                return t * t;
            case UiEase.QuadOut:
                return t * (2f - t);
            case UiEase.QuadInOut:
                return t < 0.5f ? 2f * t * t : 1f - (MathF.Pow((-2f * t) + 2f, 2f) / 2f);
            case UiEase.CubicOut:
                return 1f - MathF.Pow(1f - t, 3f);
            case UiEase.BackOut:
                const float c1 = 1.70158f;
                const float c3 = c1 + 1f;
                return 1f + (c3 * MathF.Pow(t - 1f, 3f)) + (c1 * MathF.Pow(t - 1f, 2f));
            default:
                return t;
        }
    }
}
