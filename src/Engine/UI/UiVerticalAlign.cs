namespace Engine.UI;

/// <summary>Where a block of text sits down its box.</summary>
public enum UiVerticalAlign
{
    Top,
    Middle,
    Bottom,
}
