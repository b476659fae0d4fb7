using FGUI.Enum;

namespace FGUI.Entity.UI;

/// <summary>
/// One slot of the goods feed: the notice it shows and whether it is busy. The feed owns ten of them, made once, the
/// slot at index i drawing into list item i.
/// </summary>
public sealed class GoodsItemEntity(int index)
{
    public GoodsItemType type = GoodsItemType.Number;

    /// <summary>The slot number 0 to 9, fixed at creation.</summary>
    public readonly int index = index;

    /// <summary>The notice's text; may be empty.</summary>
    public string title = string.Empty;

    /// <summary>The icon's resource path; may be empty.</summary>
    public string icon = string.Empty;

    /// <summary>The signed amount, summed when notices fold together; shown for <see cref="GoodsItemType.Number"/> only.</summary>
    public int number;

    /// <summary>From placing a notice until the end of its item's transition.</summary>
    public bool isShow;
}
