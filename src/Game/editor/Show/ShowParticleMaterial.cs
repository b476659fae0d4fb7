using Engine.Mathematics;
using Engine.Rendering;

namespace TestShow.Manager;

/// <summary>
/// The colours the show's particles and trails take for a level: bright at their birth, fading to a transparent tint.
/// The show option "color" picks one by its place, 1-based (0 picks at random).
/// </summary>
public sealed record ShowParticleMaterial(Color StartColor, Color EndColor)
{
    /// <summary>Gold, sky blue, leaf green, rose and violet: the show panel's swatches 1 to 5.</summary>
    public static readonly IReadOnlyList<ShowParticleMaterial> Palette =
    [
        Of(new Color(1f, 0.84f, 0.3f)),
        Of(new Color(0.45f, 0.78f, 1f)),
        Of(new Color(0.5f, 0.9f, 0.4f)),
        Of(new Color(1f, 0.5f, 0.62f)),
        Of(new Color(0.72f, 0.5f, 1f)),
    ];

    /// <summary>Every particle emitter and trail under <paramref name="effect"/> takes these colours.</summary>
    public void ApplyTo(Engine.GameObject effect)
    {
        foreach (var emitter in effect.GetComponentsInChildren<ParticleEmitter>(includeInactive: true))
        {
            emitter.StartColor = StartColor;
            emitter.EndColor = EndColor;
        }

        foreach (var trail in effect.GetComponentsInChildren<TrailRenderer>(includeInactive: true))
        {
            trail.StartColor = StartColor;
            trail.EndColor = EndColor;
        }
    }

    /// <summary>A near-white core of the hue at full strength, fading to the hue itself, transparent.</summary>
    private static ShowParticleMaterial Of(Color hue) =>
        new(new Color((hue.R + 1f) / 2f, (hue.G + 1f) / 2f, (hue.B + 1f) / 2f), hue.WithAlpha(0f));
}
