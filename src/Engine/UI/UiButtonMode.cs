namespace Engine.UI;

/// <summary>What a click does to a button's selected state.</summary>
public enum UiButtonMode
{
    /// <summary>Nothing: a plain push button.</summary>
    Common,

    /// <summary>Flips it (a check box or toggle).</summary>
    Check,

    /// <summary>Selects it and deselects the other buttons of its radio group.</summary>
    Radio,
}
