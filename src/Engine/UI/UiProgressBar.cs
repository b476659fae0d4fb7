using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A bar filled from the left by how far <see cref="Value"/> lies between <see cref="Min"/> and <see cref="Max"/>.
/// <see cref="TweenValue"/> moves the value smoothly. A component, so a layout may put an icon on it and give it
/// transitions ("reduceHealth").
/// </summary>
public sealed class UiProgressBar : UiComponent
{
    private double _min;
    private double _max = 100;
    private double _value;

    public UiProgressBar() => Opaque = true;

    public override string Kind => "progressBar";

    public double Min
    {
        get => _min;
        set => _min = Finite(value);
    }

    public double Max
    {
        get => _max;
        set => _max = Finite(value);
    }

    /// <summary>The shown value; it may lie outside the range (the bar is then empty or full).</summary>
    public double Value
    {
        get => _value;
        set => _value = Finite(value);
    }

    /// <summary>The filled fraction, 0 to 1; 0 when the range is empty.</summary>
    public float Fraction => _max > _min ? (float)Math.Clamp((_value - _min) / (_max - _min), 0, 1) : 0f;

    /// <summary>The fill colour, or null for the game's own.</summary>
    public Color? BarColor { get; set; }

    /// <summary>Moves <see cref="Value"/> from where it is to <paramref name="target"/> over <paramref name="duration"/>
    /// seconds of real time (of game time after <see cref="UiTween.SetRealTime"/>(false)).</summary>
    public UiTween TweenValue(double target, float duration) =>
        UiTween.Start(this, UiAnimatedProperty.ProgressValue, new Vector4((float)_value, 0, 0, 0), new Vector4((float)Finite(target), 0, 0, 0), duration);

    private static double Finite(double value) =>
        double.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The value must be a finite number.");
}
