namespace Engine.Rendering;

/// <summary>Which values a <see cref="PostProcessVolume"/> sets; the others pass through from the volumes under it.</summary>
[Flags]
public enum PostProcessOverrides
{
    None = 0,
    VignetteIntensity = 1,
    VignetteColor = 2,
    PostExposure = 4,
    Contrast = 8,
    Saturation = 16,
    ColorFilter = 32,
}
