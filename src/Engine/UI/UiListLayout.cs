namespace Engine.UI;

/// <summary>How a list places its items.</summary>
public enum UiListLayout
{
    /// <summary>One item per line, top to bottom; scrolls vertically.</summary>
    Column,

    /// <summary>One item per column, left to right; scrolls horizontally.</summary>
    Row,

    /// <summary>Left to right, wrapping into rows (as many per row as fit, or <see cref="UiList.Columns"/>); scrolls vertically.</summary>
    Grid,
}
