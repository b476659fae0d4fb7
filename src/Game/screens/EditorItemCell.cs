using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The cells "EditorItem" the editor's lists are made of: one kind button shown, with a picture and a title.</summary>
internal static class EditorItemCell
{
    /// <summary>Hides every kind button of <paramref name="cell"/>, then shows <paramref name="kind"/> with its picture, plain title and click.</summary>
    public static UiComponent Show(UiComponent cell, string kind, string icon, string title, Action onClick)
    {
        HideKinds(cell);
        var button = cell.GetChildOrThrow<UiButton>(kind);
        button.Visible = true;
        button.GetChildOrThrow<UiLoader>("icon").Url = icon;
        var text = button.GetChildOrThrow<UiText>("title");
        text.IsPlain = true;
        text.Text = title;
        button.OnClick.Set(onClick);
        return cell;
    }

    public static void HideKinds(UiComponent cell)
    {
        foreach (var child in cell.Children)
        {
            if (child is UiButton)
            {
                child.Visible = false;
            }
        }
    }
}
