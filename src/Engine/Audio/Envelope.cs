namespace Engine.Audio;

/// <summary>
/// The loudness of a sound over its life, 0 to 1: a linear rise over <see cref="Attack"/> seconds, then full for
/// <see cref="Hold"/> seconds, then an exponential fall with time constant <see cref="Decay"/> seconds (0 stops at once).
/// </summary>
public readonly record struct Envelope(float Attack, float Hold, float Decay)
{
    /// <summary>A struck sound: instant rise, then the fall.</summary>
    public static Envelope Strike(float decay) => new(0.002f, 0f, decay);

    public float At(float seconds)
    {
        if (seconds < 0f)
        {
            return 0f;
        }

        if (seconds < Attack)
        {
            return seconds / Attack;
        }

        var falling = seconds - Attack - Hold;
        if (falling <= 0f)
        {
            return 1f;
        }

        return Decay > 0f ? MathF.Exp(-falling / Decay) : 0f;
    }
}
