using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Full-screen colour settings that blend in by <see cref="Weight"/>. Only the values a volume sets (not none) take part:
/// a volume that sets only exposure leaves another volume's vignette alone. Every enabled volume on an active object
/// counts; <see cref="RenderingSystem.PostProcess"/> blends them over the neutral pass in <see cref="Priority"/> order
/// (lower first, then the order they were enabled), each set value by the volume's weight.
/// </summary>
public sealed class PostProcessVolume : Component
{
    private float _weight = 1f;

    /// <summary>How much of this volume applies, 0 to 1 (values outside are clamped).</summary>
    public float Weight
    {
        get => _weight;
        set => _weight = Math.Clamp(Guard.Finite(value), 0f, 1f);
    }

    /// <summary>Blend order among volumes: higher priorities blend later and so win.</summary>
    public int Priority { get; set; }

    /// <summary>0 none to 1 full in the corners.</summary>
    public float? VignetteIntensity { get; set; }

    public Color? VignetteColor { get; set; }

    /// <summary>Exposure change in stops; 0 unchanged.</summary>
    public float? PostExposure { get; set; }

    /// <summary>−100 to 100; 0 unchanged.</summary>
    public float? Contrast { get; set; }

    /// <summary>−100 to 100; 0 unchanged.</summary>
    public float? Saturation { get; set; }

    /// <summary>Multiplied with every pixel; white unchanged.</summary>
    public Color? ColorFilter { get; set; }

    internal long EnableSequence { get; set; }

    /// <summary>The values set by this volume blended over <paramref name="under"/> by its weight; unset values pass through.</summary>
    public PostProcessSettings BlendOver(PostProcessSettings under) => new(
        Mix(under.VignetteIntensity, VignetteIntensity),
        Mix(under.VignetteColor, VignetteColor),
        Mix(under.PostExposure, PostExposure),
        Mix(under.Contrast, Contrast),
        Mix(under.Saturation, Saturation),
        Mix(under.ColorFilter, ColorFilter));

    protected internal override void OnEnable() => EngineRuntime.Current.Rendering.Add(this);

    protected internal override void OnDisable() => EngineRuntime.Current.Rendering.Remove(this);

    private float Mix(float under, float? value) => value is { } set ? under + ((set - under) * _weight) : under;

    private Color Mix(Color under, Color? value) => value is { } set ? Color.Lerp(under, set, _weight) : under;
}
