namespace Engine.UI;

/// <summary>What the drawing backend paints for a button under its children.</summary>
public enum UiButtonLook
{
    /// <summary>The game's button: a rounded face for push buttons, a box or a dot with the title for check and radio buttons,
    /// darker while pressed, lighter under the pointer, grey when disabled, highlighted when selected.</summary>
    Default,

    /// <summary>Nothing: the layout's children are the button's whole look.</summary>
    None,
}
