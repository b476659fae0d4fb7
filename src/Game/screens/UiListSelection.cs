using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The chosen entries of a room box's list.</summary>
public static class UiListSelection
{
    /// <summary>The indices of the selected entries, in the list's order; a new list, read when a choice is confirmed.</summary>
    public static List<int> SelectedIndices(this UiList list)
    {
        var selected = new List<int>();
        list.GetSelection(selected);
        return selected;
    }
}
