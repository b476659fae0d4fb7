using Engine.Mathematics;

namespace Engine.UI;

/// <summary>
/// A drawn shape, or a holder that shows a camera's render texture (by name) or a world object (through a
/// <see cref="UiWorldObjectWrapper"/>). <see cref="Color"/> is the fill (and the tint of a render texture).
/// </summary>
public sealed class UiGraph : UiObject
{
    private UiWorldObjectWrapper? _wrapper;

    public override string Kind => "graph";

    public UiGraphShape Shape { get; set; } = UiGraphShape.Rect;

    /// <summary>Fill colour of the shape; the tint of a render texture.</summary>
    public Color Color { get; set; } = Color.White;

    public Color LineColor { get; set; } = Color.Clear;

    /// <summary>Outline width in design pixels; 0 for none.</summary>
    public float LineSize { get; set; }

    public float CornerRadius { get; set; } = 12f;

    /// <summary>The name of a render texture (a camera's target) to show stretched over the box, or null.</summary>
    public string? RenderTexture { get; set; }

    /// <summary>The world object shown in this graph, or null. Setting another releases the previous wrapper's hold.</summary>
    public UiWorldObjectWrapper? WorldObject
    {
        get => _wrapper;
        set
        {
            if (_wrapper == value)
            {
                return;
            }

            _wrapper?.Detach(this);
            _wrapper = value;
            _wrapper?.Attach(this);
        }
    }

    public override void Dispose()
    {
        WorldObject = null;
        base.Dispose();
    }
}
