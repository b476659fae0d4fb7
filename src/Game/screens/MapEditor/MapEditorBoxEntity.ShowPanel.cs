using System.Globalization;
using Engine.UI;
using Level.Entity;
using MapEditor.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The show mode's panel "showItem": how the bodies come in and leave in the preview show, five presets of those, and
/// the map's level rank and tower rank. Pressing an entry writes its index into the controller's show options.
/// </summary>
public sealed partial class MapEditorBoxEntity
{
    private static readonly IReadOnlyList<string> Directions = ["←", "→", "↑", "↓", "↖", "↗", "↙", "↘", "中", "无"];

    /// <summary>The option lists of "showOption": entries (index 0 first) and the field of the show options each writes.</summary>
    private static readonly IReadOnlyList<(string List, string Item, IReadOnlyList<string> Entries, Func<ShowOptionEntity, int> Get, Action<ShowOptionEntity, int> Set)> ShowOptionLists =
    [
        ("showList", "ShowTextButton", Directions, static o => o.startDirection, static (o, v) => o.startDirection = v),
        ("hideList", "ShowTextButton", Directions, static o => o.endDirection, static (o, v) => o.endDirection = v),
        ("effectList", "ShowText2Button", ["不变", "由大到小", "由小到大"], static o => o.showEffect, static (o, v) => o.showEffect = v),
        ("orderList", "ShowText2Button", ["放置顺序", "随机顺序", "从左到右", "从右到左", "从上到下", "从下到上"], static o => o.order, static (o, v) => o.order = v),
        ("rotateList", "ShowText2Button", ["旋转", "不旋转"], static o => o.rotate, static (o, v) => o.rotate = v),
        ("colorList", "ShowIconButton", [.. Enumerable.Range(0, 6).Select(static i => "Sprites/EditorMap/Show/Color/" + i.ToString(CultureInfo.InvariantCulture))], static o => o.color, static (o, v) => o.color = v),
    ];

    /// <summary>The presets' entries of the first five lists, in list order; each also takes the first colour.</summary>
    private static readonly IReadOnlyList<IReadOnlyList<int>> ShowPresets =
        [[8, 2, 0, 2, 0], [9, 9, 0, 5, 1], [3, 8, 1, 4, 0], [1, 1, 1, 3, 0], [6, 5, 2, 1, 1]];

    private UiComponent ShowOption => _showItem.GetChildOrThrow<UiComponent>("show/showOption");

    /// <summary>Builds the option lists, presets and rank buttons once, when the screen starts.</summary>
    private void StartShowPanel()
    {
        foreach (var (listName, item, entries, _, set) in ShowOptionLists)
        {
            var list = ShowOption.GetChildOrThrow<UiList>(listName);
            for (var index = 0; index < entries.Count; index++)
            {
                var entry = (UiButton)list.AddItemFromPool(FGUI.Static.FGUIStatic.PackageName + "/" + item);
                if (item == "ShowIconButton")
                {
                    entry.GetChildOrThrow<UiLoader>("icon").Url = entries[index];
                }
                else
                {
                    entry.GetChildOrThrow<UiText>("title").Text = entries[index];
                }

                var value = index;
                entry.OnClick.Set(() =>
                {
                    if (Editor is { } editor)
                    {
                        set(editor.showOption, value);
                    }
                });
            }
        }

        var presets = ShowOption.GetChildOrThrow<UiList>("presetList");
        for (var preset = 0; preset < ShowPresets.Count; preset++)
        {
            var entry = (UiButton)presets.AddItemFromPool(FGUI.Static.FGUIStatic.PackageName + "/ShowTextButton");
            entry.GetChildOrThrow<UiText>("title").Text = (preset + 1).ToString(CultureInfo.InvariantCulture);
            var values = ShowPresets[preset];
            entry.OnClick.Set(() => ApplyShowPreset(values));
        }

        MapRankButtons.BindLevelRank(_showItem.GetChildOrThrow<UiComponent>("difficulty/levelRank"));
        MapRankButtons.BindTowerRank(_showItem.GetChildOrThrow<UiComponent>("difficulty/towerRank"));
    }

    /// <summary>Selects and presses the preset's entry of each direction, effect, order and rotation list, then the first colour.</summary>
    private void ApplyShowPreset(IReadOnlyList<int> values)
    {
        for (var i = 0; i < ShowOptionLists.Count; i++)
        {
            var list = ShowOption.GetChildOrThrow<UiList>(ShowOptionLists[i].List);
            var index = i < values.Count ? values[i] : 0;
            list.SelectedIndex = index;
            ((UiButton)list.GetChildAt(index)).FireClick();
        }
    }

    /// <summary>Camera points fill the item list; the options and ranks open their part of the panel instead.</summary>
    private void S_AddItemList(string category)
    {
        _showItem.Visible = false;
        switch (category)
        {
            case "Camera":
                S_AddCameraList();
                break;
            case "Option":
                S_OpenShowItem("show");
                break;
            case "Difficulty":
                S_OpenShowItem("difficulty");
                break;
        }
    }

    /// <summary>
    /// Shows the part of the panel named <paramref name="part"/>, its lists on the current values. A value past the end
    /// of its list (a map from a build with more entries) selects the last entry; the stored value is left as it is.
    /// </summary>
    private void S_OpenShowItem(string part)
    {
        _showItem.Visible = true;
        _showItem.GetChildOrThrow("show").Visible = part == "show";
        _showItem.GetChildOrThrow("difficulty").Visible = part == "difficulty";
        if (Editor is { } editor)
        {
            foreach (var (listName, _, entries, get, _) in ShowOptionLists)
            {
                ShowOption.GetChildOrThrow<UiList>(listName).SelectedIndex = Math.Clamp(get(editor.showOption), 0, entries.Count - 1);
            }
        }

        S_UpdateRank();
    }

    private void S_UpdateRank()
    {
        MapRankButtons.Show(_showItem.GetChildOrThrow<UiComponent>("difficulty/levelRank"), EditorMapStatic.currentMap.rank);
        MapRankButtons.Show(_showItem.GetChildOrThrow<UiComponent>("difficulty/towerRank"), EditorMapStatic.currentMap.towerRank);
    }
}
