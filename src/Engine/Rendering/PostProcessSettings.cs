using Engine.Mathematics;

namespace Engine.Rendering;

/// <summary>
/// One full-screen colour pass, applied after the world cameras and before the UI, in this order:
/// exposure (colour × 2^<see cref="PostExposure"/>), colour filter (multiply), contrast around mid grey,
/// saturation against the pixel's luminance, then the vignette (darkening toward the corners, toward
/// <see cref="VignetteColor"/>, at most <see cref="VignetteIntensity"/> in the corners).
/// </summary>
/// <param name="VignetteIntensity">0 none to 1 full in the corners.</param>
/// <param name="VignetteColor">Colour the corners go toward; its alpha is ignored.</param>
/// <param name="PostExposure">Exposure change in stops; 0 unchanged, 1 twice as bright.</param>
/// <param name="Contrast">−100 flat grey to 100 doubled; 0 unchanged.</param>
/// <param name="Saturation">−100 grey to 100 doubled; 0 unchanged.</param>
/// <param name="ColorFilter">Multiplied with every pixel; white unchanged.</param>
public readonly record struct PostProcessSettings(
    float VignetteIntensity,
    Color VignetteColor,
    float PostExposure,
    float Contrast,
    float Saturation,
    Color ColorFilter)
{
    /// <summary>The pass that changes nothing.</summary>
    public static PostProcessSettings Neutral { get; } = new(0f, Color.Black, 0f, 0f, 0f, Color.White);

    public bool IsNeutral => this == Neutral;
}
