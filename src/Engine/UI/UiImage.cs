using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A picture fixed by the layout (a sprite by resource path), tinted by <see cref="Color"/> and optionally shown in
/// part by <see cref="FillMethod"/> and <see cref="FillAmount"/>.
/// </summary>
public sealed class UiImage : UiObject
{
    private float _fillAmount = 1f;

    public override string Kind => "image";

    /// <summary>The sprite's resource path ("Sprites/UI/Star").</summary>
    public string Source { get; set; } = string.Empty;

    /// <summary>Multiplies the picture's colours; white leaves it as it is.</summary>
    public Color Color { get; set; } = Color.White;

    public UiFillMethod FillMethod { get; set; }

    /// <summary>The shown part from 0 (nothing) to 1 (all); clamped.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(Guard.Finite(value), 0f, 1f);
    }
}
