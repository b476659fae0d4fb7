using System.Globalization;
using Engine.UI;
using MapEditor.Entity;
using MapEditor.Enum;

namespace FGUI.Entity.UI;

/// <summary>The mode tabs and the item list: the screen follows the controller's mode and shows a sub-category's items.</summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>The number keys reach the first nine cells.</summary>
    private const int NumberedCells = 9;

    private static readonly string[] ModeTitles = ["初始设定", "建造模式", "资源模式", "展示模式"];

    /// <summary>Rebuilds the tabs for the controller's mode; its first category's first sub-category is shown.</summary>
    public void UpdateMode()
    {
        if (Editor is not { } editor)
        {
            return;
        }

        editor.ConfirmCurrentBody();
        editor.ConfirmCurrentCamera();
        _option0List.RemoveChildrenToPool();
        _option3List.RemoveChildrenToPool();
        _option5List.RemoveChildrenToPool();
        var mode = _main.GetChildOrThrow<UiComponent>("mode");
        for (var i = 0; i < ModeTitles.Length; i++)
        {
            mode.GetChildOrThrow("n" + i.ToString(CultureInfo.InvariantCulture)).Visible = i == (int)editor.currentMode;
        }

        _assetsItem.Visible = false;
        _showItem.Visible = false;
        A_HideAll();
        switch (editor.currentMode)
        {
            case MapEditorModeEnum.Initialize:
                AddMoveModeButtons(1);
                ShowEditButtons(confirmOnly: true);
                break;
            case MapEditorModeEnum.Building:
                AddMoveModeButtons(0);
                ShowEditButtons(confirmOnly: false);
                AddSpecialTypeButtons();
                AddTemplateActions();
                break;
            case MapEditorModeEnum.Assets:
                _assetsItem.Visible = true;
                A_SetOption3();
                break;
            default:
                AddMoveModeButtons(0);
                ShowEditButtons(confirmOnly: true);
                Option4.GetChildOrThrow("removeButton").Visible = true;
                AddOption(_option5List, "预览展示", PreviewShow);
                break;
        }

        UpdateShowDirectionKey();
        mode.GetChildOrThrow<UiText>("title").Text = ModeTitles[(int)editor.currentMode];
        FillCategories(editor.OptionsOf(editor.currentMode));
    }

    /// <summary>
    /// Fills the item list with category <paramref name="category"/>'s sub-category <paramref name="subCategory"/>
    /// (null keeps the one shown); a category the mode does not know leaves it empty.
    /// </summary>
    public void UpdateItemList(string? category, string? subCategory)
    {
        _main.GetChildOrThrow("quickButton").Visible = false;
        category ??= Entity1Field;
        subCategory ??= Entity2Field;
        if (category is null || Editor is not { } editor)
        {
            return;
        }

        Entity1Field = category;
        Entity2Field = subCategory;
        _itemList.RemoveChildrenToPool();
        _currentBuildingDic.Clear();
        _currentPigDic.Clear();
        switch (editor.currentMode)
        {
            case MapEditorModeEnum.Initialize:
                I_AddItemList(category, subCategory);
                break;
            case MapEditorModeEnum.Building:
                B_AddItemList(category, subCategory);
                break;
            case MapEditorModeEnum.Assets:
                A_AddItemList(category, subCategory);
                break;
            case MapEditorModeEnum.Show:
                S_AddItemList(category);
                break;
        }
    }

    /// <summary>A fresh cell "item" + <paramref name="index"/>: its kind buttons hidden, numbered 1 to 9 for the first nine.</summary>
    public UiComponent GetEditorItem(int index)
    {
        var cell = _itemList.GetFromPool();
        cell.Name = "item" + index.ToString(CultureInfo.InvariantCulture);
        EditorItemCell.HideKinds(cell);

        cell.GetChildOrThrow<UiText>("number").Text = index < NumberedCells ? (index + 1).ToString(CultureInfo.InvariantCulture) : "";
        return cell;
    }

    /// <summary>Presses the item of cell <paramref name="index"/>, as the number keys do; nothing beyond the cells.</summary>
    public void ClickItem(int index)
    {
        if (index < 0 || index >= _itemList.NumChildren || _itemList.GetChildAt(index) is not UiComponent cell)
        {
            return;
        }

        if (cell.Children.FirstOrDefault(static child => child.Visible) is UiButton button)
        {
            button.FireClick();
        }
    }

    /// <summary>Shows the kind button <paramref name="kind"/> of a fresh cell with its picture and (plain) title, and adds the cell.</summary>
    private UiComponent AddCell(int index, string kind, string icon, string title, Action onClick)
    {
        var cell = EditorItemCell.Show(GetEditorItem(index), kind, icon, title, onClick);
        _itemList.AddChild(cell);
        return cell;
    }

    /// <summary>One tab per category; pressing one lists its sub-categories and shows the first.</summary>
    private void FillCategories(OptionEntity root) => FillTabs(_option1List, root, FillSubCategories);

    private void FillSubCategories(OptionEntity category) => FillTabs(_option2List, category, subCategory =>
    {
        Editor?.ConfirmCurrentBody();
        UpdateItemList(category.field, subCategory.field);
    });

    /// <summary>One tab per child of <paramref name="parent"/>, titled with its title; the first is chosen and pressed.</summary>
    private static void FillTabs(UiList list, OptionEntity parent, Action<OptionEntity> onPress)
    {
        list.RemoveChildrenToPool();
        UiButton? first = null;
        foreach (var option in parent.subOptions)
        {
            var tab = (UiButton)list.AddItemFromPool();
            tab.RadioGroup = list.Name;
            tab.Title = option.title;
            tab.OnClick.Set(() => onPress(option));
            first ??= tab;
        }

        Press(first);
    }

    private static void Press(UiButton? tab)
    {
        if (tab is null)
        {
            return;
        }

        tab.Selected = true;
        tab.FireClick();
    }

    /// <summary>A plain button in one of the option lists (a pooled button may come back from a radio row).</summary>
    private static UiButton AddOption(UiList list, string title, Action onClick)
    {
        var button = (UiButton)list.AddItemFromPool();
        button.Mode = UiButtonMode.Common;
        button.Selected = false;
        button.Title = title;
        button.OnClick.Set(onClick);
        return button;
    }

    /// <summary>Moving objects (0) or the screen (1); the one given is chosen.</summary>
    private void AddMoveModeButtons(int chosen)
    {
        UiButton[] buttons =
        [
            AddRadioOption(_option0List, "移动物体", static () => Editor?.SetMoveMode(0)),
            AddRadioOption(_option0List, "移动屏幕", static () => Editor?.SetMoveMode(1)),
        ];
        Press(buttons[chosen]);
    }

    /// <summary>A button of a row in which one choice stands pressed.</summary>
    private static UiButton AddRadioOption(UiList list, string title, Action onClick)
    {
        var button = AddOption(list, title, onClick);
        button.Mode = UiButtonMode.Radio;
        button.RadioGroup = list.Name;
        return button;
    }

    private void AddSpecialTypeButtons()
    {
        AddOption(_option3List, "普通", static () => Editor?.NormalCurrentBody());
        AddOption(_option3List, "增强", static () => Editor?.StrengthCurrentBody());
        AddOption(_option3List, "固定", static () => Editor?.LockCurrentBody());
        AddOption(_option3List, "反重", static () => Editor?.ReverseCurrentBody());
        AddOption(_option3List, "漂浮", static () => Editor?.FloatingCurrentBody());
        AddOption(_option3List, "脆弱", static () => Editor?.FragileCurrentBody());
    }
}
