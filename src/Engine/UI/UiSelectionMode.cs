namespace Engine.UI;

/// <summary>How clicks on a list's items change its selection.</summary>
public enum UiSelectionMode
{
    /// <summary>Clicks select nothing.</summary>
    None,

    /// <summary>A click selects the clicked item and deselects the others.</summary>
    Single,

    /// <summary>A click flips the clicked item; the others stay as they are.</summary>
    Multiple,
}
