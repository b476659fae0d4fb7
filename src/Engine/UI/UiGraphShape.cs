namespace Engine.UI;

/// <summary>The shape a graph fills its box with.</summary>
public enum UiGraphShape
{
    /// <summary>Nothing of its own (a holder for a render texture or a world object).</summary>
    Empty,

    Rect,

    /// <summary>A rectangle with corners of <see cref="UiGraph.CornerRadius"/>.</summary>
    RoundRect,

    Ellipse,
}
