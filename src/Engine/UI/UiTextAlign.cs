namespace Engine.UI;

/// <summary>Where lines of text sit across their box.</summary>
public enum UiTextAlign
{
    Left,
    Center,
    Right,
}
