using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Full-screen colour settings that blend in by <see cref="Weight"/>. Only the values a volume sets take part (setting one
/// marks it in <see cref="Overrides"/>): a volume that sets only exposure leaves another volume's vignette alone. Every
/// enabled volume on an active object counts; <see cref="RenderingSystem.PostProcess"/> blends them over the neutral pass
/// in <see cref="Priority"/> order (lower first, then the order they were enabled), each set value by the volume's weight.
/// </summary>
public sealed class PostProcessVolume : Component
{
    private float _weight = 1f;
    private float _vignetteIntensity;
    private Color _vignetteColor = Color.Black;
    private float _postExposure;
    private float _contrast;
    private float _saturation;
    private Color _colorFilter = Color.White;

    /// <summary>How much of this volume applies, 0 to 1 (values outside are clamped).</summary>
    public float Weight
    {
        get => _weight;
        set => _weight = Math.Clamp(Guard.Finite(value), 0f, 1f);
    }

    /// <summary>Blend order among volumes: higher priorities blend later and so win.</summary>
    public int Priority { get; set; }

    /// <summary>The values this volume sets; clearing a flag lets that value pass through again.</summary>
    public PostProcessOverrides Overrides { get; set; }

    /// <summary>0 none to 1 full in the corners.</summary>
    public float VignetteIntensity
    {
        get => _vignetteIntensity;
        set => _vignetteIntensity = Set(Guard.Finite(value), PostProcessOverrides.VignetteIntensity);
    }

    public Color VignetteColor
    {
        get => _vignetteColor;
        set => _vignetteColor = Set(value, PostProcessOverrides.VignetteColor);
    }

    /// <summary>Exposure change in stops; 0 unchanged.</summary>
    public float PostExposure
    {
        get => _postExposure;
        set => _postExposure = Set(Guard.Finite(value), PostProcessOverrides.PostExposure);
    }

    /// <summary>−100 to 100; 0 unchanged.</summary>
    public float Contrast
    {
        get => _contrast;
        set => _contrast = Set(Guard.Finite(value), PostProcessOverrides.Contrast);
    }

    /// <summary>−100 to 100; 0 unchanged.</summary>
    public float Saturation
    {
        get => _saturation;
        set => _saturation = Set(Guard.Finite(value), PostProcessOverrides.Saturation);
    }

    /// <summary>Multiplied with every pixel; white unchanged.</summary>
    public Color ColorFilter
    {
        get => _colorFilter;
        set => _colorFilter = Set(value, PostProcessOverrides.ColorFilter);
    }

    internal long EnableSequence { get; set; }

    /// <summary>The values set by this volume blended over <paramref name="under"/> by its weight; unset values pass through.</summary>
    public PostProcessSettings BlendOver(PostProcessSettings under) => new(
        Mix(under.VignetteIntensity, _vignetteIntensity, PostProcessOverrides.VignetteIntensity),
        Mix(under.VignetteColor, _vignetteColor, PostProcessOverrides.VignetteColor),
        Mix(under.PostExposure, _postExposure, PostProcessOverrides.PostExposure),
        Mix(under.Contrast, _contrast, PostProcessOverrides.Contrast),
        Mix(under.Saturation, _saturation, PostProcessOverrides.Saturation),
        Mix(under.ColorFilter, _colorFilter, PostProcessOverrides.ColorFilter));

    protected internal override void OnEnable() => EngineRuntime.Current.Rendering.Add(this);

    protected internal override void OnDisable() => EngineRuntime.Current.Rendering.Remove(this);

    private T Set<T>(T value, PostProcessOverrides which)
    {
        Overrides |= which;
        return value;
    }

    private float Mix(float under, float value, PostProcessOverrides which) =>
        (Overrides & which) != 0 ? under + ((value - under) * _weight) : under;

    private Color Mix(Color under, Color value, PostProcessOverrides which) =>
        (Overrides & which) != 0 ? Color.Lerp(under, value, _weight) : under;
}
