using System.Globalization;
using cfg;
using Engine.Mathematics;
using Engine.UI;
using FGUI.Static;
using Level.Static;
using Save.Constant;
using Save.Data;
using Utils;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectAreaBox": the areas of one of the two area tables with the player's progress in each; an available
/// area opens its level box. Refreshed when it opens and when the table is switched.
/// </summary>
public sealed class SelectAreaBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The table "Area" with the save list <c>AreaData.itemList</c>.</summary>
    public const int MainMode = 1;

    /// <summary>The table "AreaOriginal" with the save list <c>AreaData.originalItemList</c>.</summary>
    public const int OriginalMode = 2;

    public const string ItemComponent = "AreaItem";

    private static readonly Color NoneWonColour = new(1f, 1f, 1f);
    private static readonly Color AllWonColour = new(0f, 1f, 0f);
    private static readonly Color SomeWonColour = new(1f, 0.92156863f, 0.015686275f);

    /// <summary>Which table the box lists; kept for the whole process.</summary>
    private int _currentMode = OriginalMode;

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow("valueShop").OnClick.Set(static () => FGUIConstant.ValueShopBox?.Open());
        component.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
        component.GetChildOrThrow("mode/m1").OnClick.Set(() => SwitchMode(MainMode));
        component.GetChildOrThrow("mode/m2").OnClick.Set(() => SwitchMode(OriginalMode));
    }

    /// <summary>Marks the current table's tab and lists its areas anew, items taken back into the list's pool first.</summary>
    public override void Update()
    {
        var mode = component.GetChildOrThrow<UiComponent>("mode");
        mode.GetChildOrThrow<UiButton>("m1").Selected = false;
        mode.GetChildOrThrow<UiButton>("m2").Selected = false;
        mode.GetChildOrThrow<UiButton>("m" + _currentMode.ToString(CultureInfo.InvariantCulture)).Selected = true;
        var list = component.GetChildOrThrow<UiList>("list");
        list.RemoveChildrenToPool();
        var areas = SaveDataConstant.AreaData;
        var tables = LubanUtils.Tables;
        var (rows, records) = _currentMode switch
        {
            MainMode => (tables.Area.DataList.Cast<AreaRowEntity>(), areas.itemList),
            OriginalMode => (tables.AreaOriginal.DataList.Cast<AreaRowEntity>(), areas.originalItemList),
            _ => (Enumerable.Empty<AreaRowEntity>(), new List<AreaData.AreaItemData>()),
        };

        foreach (var row in rows.OrderBy(static row => row.Id))
        {
            if (records.Find(record => record.id == row.Id) is { } record)
            {
                list.AddChild(FillItem(list.GetFromPool(FGUIStatic.PackageName + "/" + ItemComponent), row, record));
            }
        }
    }

    /// <summary>The colour of "levelNumber": white with no level won, green with all won, else yellow.</summary>
    public static Color ProgressColour(int won, int levelCount) =>
        won == 0 ? NoneWonColour : won == levelCount ? AllWonColour : SomeWonColour;

    private void SwitchMode(int mode)
    {
        _currentMode = mode;
        Update();
    }

    private static UiComponent FillItem(UiComponent item, AreaRowEntity row, AreaData.AreaItemData record)
    {
        var won = record.levelList.Count(static level => level.isSuccess);
        var total = record.levelList.Sum(static level => level.maxScore);
        item.GetChildOrThrow<UiText>("chapter").SetVar("count", Text(row.Id)).FlushVars();
        item.GetChildOrThrow<UiText>("title").SetVar("title", row.Name).FlushVars();
        var progress = item.GetChildOrThrow<UiText>("levelNumber");
        progress.SetVar("successCount", Text(won)).SetVar("maxCount", Text(record.levelCount)).FlushVars();
        progress.Color = ProgressColour(won, record.levelCount);
        item.GetChildOrThrow<UiText>("totalScore").SetVar("score", Text(total)).FlushVars();
        var button = item.GetChildOrThrow<UiButton>("button");
        button.GetChildOrThrow<UiLoader>("icon").Url = FGUIStatic.GetIcon(row);
        button.Grayed = !record.isAvailable;
        item.GetChildOrThrow("locked").Visible = !record.isAvailable;
        button.OnClick.Set(() =>
        {
            if (record.isAvailable)
            {
                AreaStatic.currentArea = record;
                FGUIConstant.SelectLevelBox?.Open();
            }
        });
        return item;
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
