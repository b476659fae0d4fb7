using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A horizontal slider from <see cref="Min"/> to <see cref="Max"/>. Pressing or dragging on it moves the knob to the
/// pointer; each change by the player raises <see cref="OnChanged"/> (setting <see cref="Value"/> from code does not).
/// </summary>
public sealed class UiSlider : UiComponent
{
    private readonly UiEventContext _context = new();
    private float _min;
    private float _max = 1;
    private float _value;

    public UiSlider() => Opaque = true;

    public override string Kind => "slider";

    public float Min
    {
        get => _min;
        set => _min = Guard.Finite(value);
    }

    public float Max
    {
        get => _max;
        set => _max = Guard.Finite(value);
    }

    /// <summary>The value, kept between <see cref="Min"/> and <see cref="Max"/>.</summary>
    public float Value
    {
        get => _value;
        set => _value = Clamp(Guard.Finite(value));
    }

    /// <summary>Where the knob sits, 0 at the left to 1 at the right.</summary>
    public float Fraction => _max > _min ? (_value - _min) / (_max - _min) : 0f;

    /// <summary>The fill colour, or null for the game's own.</summary>
    public Color? BarColor { get; set; }

    /// <summary>The player moved the slider.</summary>
    public UiEvent OnChanged { get; } = new();

    /// <summary>The player pressed or dragged at <paramref name="localX"/> (design pixels from the left edge).</summary>
    internal void DragTo(float localX)
    {
        var fraction = Width > 0 ? Math.Clamp(localX / Width, 0f, 1f) : 0f;
        var value = Clamp(_min + ((_max - _min) * fraction));
        if (value == _value)
        {
            return;
        }

        _value = value;
        OnChanged.Call(_context.Reset(this, default));
    }

    private float Clamp(float value) => _max >= _min ? Math.Clamp(value, _min, _max) : _min;
}
