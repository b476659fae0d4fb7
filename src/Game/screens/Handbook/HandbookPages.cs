using System.Globalization;
using BirdCommon.Entity;
using Engine.UI;
using FGUI.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// What the four handbooks fill alike: the entry buttons of a list, the selected entry's mark, the head of a detail
/// panel, the six descriptions by star and the tab buttons of a text panel.
/// </summary>
public static class HandbookPages
{
    /// <summary>The stars a detail panel describes, "desc1" to "desc6".</summary>
    public const int Stars = 6;

    /// <summary>A button of <paramref name="itemComponent"/> from the list's pool with the entry's icon and title, appended.</summary>
    public static UiButton AddEntry(UiList list, string itemComponent, string icon, string title, Action onClick)
    {
        var button = (UiButton)list.GetFromPool(FGUIStatic.PackageName + "/" + itemComponent);
        button.GetChildOrThrow<UiLoader>("icon").Url = icon;
        button.GetChildOrThrow<UiText>("title").Text = title;
        button.Selected = false;
        button.OnClick.Set(onClick);
        list.AddChild(button);
        return button;
    }

    /// <summary>Shows the button at <paramref name="index"/> of the list pressed and the others not.</summary>
    public static void MarkSelected(UiList list, int index)
    {
        for (var i = 0; i < list.NumChildren; i++)
        {
            if (list.GetChildAt(i) is UiButton button)
            {
                button.Selected = i == index;
            }
        }
    }

    /// <summary>The detail panel's loader "icon" and text "title".</summary>
    public static void FillHead(UiComponent item, string icon, string title)
    {
        item.GetChildOrThrow<UiLoader>("icon").Url = icon;
        item.GetChildOrThrow<UiText>("title").Text = title;
    }

    /// <summary>The texts "desc1" to "desc6" of the panel, each the description at that star.</summary>
    public static void FillStarDescriptions(UiComponent item, Func<int, string> describeAt)
    {
        for (var star = 1; star <= Stars; star++)
        {
            item.GetChildOrThrow<UiText>("desc" + star.ToString(CultureInfo.InvariantCulture)).Text = describeAt(star);
        }
    }

    /// <summary>Binds each tab button of the panel by its index: a click runs <see cref="ChooseTab"/>, then <paramref name="choose"/>.</summary>
    public static void BindTabs(UiComponent item, IReadOnlyList<string> tabs, Action<int> choose)
    {
        for (var index = 0; index < tabs.Count; index++)
        {
            var chosen = index;
            item.GetChildOrThrow(tabs[chosen]).OnClick.Set(() =>
            {
                ChooseTab(item, tabs, chosen);
                choose(chosen);
            });
        }
    }

    /// <summary>Shows the tab at <paramref name="index"/> pressed and copies its title into "typeTitle".</summary>
    public static void ChooseTab(UiComponent item, IReadOnlyList<string> tabs, int index)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            item.GetChildOrThrow<UiButton>(tabs[i]).Selected = i == index;
        }

        item.GetChildOrThrow<UiText>("typeTitle").Text = item.GetChildOrThrow<UiButton>(tabs[index]).Title;
    }

    /// <summary>An entry button's title: the body's short title, or its title when it has none.</summary>
    public static string ButtonTitle(BaseBody body) => body.asTitle.Length > 0 ? body.asTitle : body.title;

    /// <summary>The panel's text "content/text": each line followed by a line break.</summary>
    public static void ShowLines(UiComponent item, IEnumerable<string> lines) =>
        item.GetChildOrThrow<UiText>("content/text").Text = string.Concat(lines.Select(static line => line + "\n"));
}
