using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// Full-screen colour settings that blend in by <see cref="Weight"/>. Every enabled volume on an active object
/// counts; <see cref="RenderingSystem.PostProcess"/> blends them from the neutral pass in <see cref="Priority"/>
/// order (lower first, then the order they were enabled), each by its weight, and the desktop host applies the result.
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
    public float VignetteIntensity { get; set; }

    public Color VignetteColor { get; set; } = Color.Black;

    /// <summary>Exposure change in stops; 0 unchanged.</summary>
    public float PostExposure { get; set; }

    /// <summary>−100 to 100; 0 unchanged.</summary>
    public float Contrast { get; set; }

    /// <summary>−100 to 100; 0 unchanged.</summary>
    public float Saturation { get; set; }

    /// <summary>Multiplied with every pixel; white unchanged.</summary>
    public Color ColorFilter { get; set; } = Color.White;

    /// <summary>This volume's values at full weight.</summary>
    public PostProcessSettings Settings => new(VignetteIntensity, VignetteColor, PostExposure, Contrast, Saturation, ColorFilter);

    internal long EnableSequence { get; set; }

    protected internal override void OnEnable() => EngineRuntime.Current.Rendering.Add(this);

    protected internal override void OnDisable() => EngineRuntime.Current.Rendering.Remove(this);
}
