using System.Globalization;
using Engine.Templates;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Game.Constant;
using Level.Entity;
using Level.Static;
using Level.Util;
using Save.Constant;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "SelectLevelBox": the levels of the current area that pass the saved filters, with their best scores,
/// best difficulties won, authors and ranks; the difficulty choice and the two filters; a level's button starts its
/// battle. Needs <see cref="AreaStatic.currentArea"/> before it opens; refreshed when it opens and after its buttons.
/// </summary>
public sealed class SelectLevelBoxEntity : DefaultComponentEntity
{
    public const string ItemComponent = "LevelItem";

    /// <summary>The difficulties the box offers, "d1" to "d4".</summary>
    public const int Difficulties = 4;

    /// <summary>The listed levels of the current area, in area order.</summary>
    private readonly List<AreaData.LevelData> _currentAreaLevelList = [];

    /// <summary>The one click handler of every level button: starts the level in the button's user data.</summary>
    private readonly Action<UiEventContext> _levelItemCallback;

    public SelectLevelBoxEntity(UiComponent component)
        : base(component) => _levelItemCallback = LevelItemCallback;

    /// <summary>Sets the game's difficulty and the saved one to <paramref name="value"/>.</summary>
    public static void ChangeDifficulty(int value)
    {
        GameConstant.Difficulty = value;
        SaveDataConstant.ConstantData.difficulty = value;
    }

    /// <summary>Starts the level held in the clicked button's user data, whatever its availability.</summary>
    public void LevelItemCallback(UiEventContext context)
    {
        if (context.Sender.Data is AreaData.LevelData level)
        {
            AreaStatic.LoadLevel(level.level);
        }
    }

    public override void Update()
    {
        var area = AreaStatic.currentArea;
        component.GetChildOrThrow<UiText>("chapter").Text = "第" + Text(area.id) + "章";
        component.GetChildOrThrow<UiText>("title").Text = area.name;
        _currentAreaLevelList.Clear();
        _currentAreaLevelList.AddRange(area.levelList.Where(level => ListedTemplate(area, level) is not null));
        var list = component.GetChildOrThrow<UiList>("list");
        list.DefaultItem = FGUIStatic.PackageName + "/" + ItemComponent;
        list.SetVirtual();
        list.ItemRenderer = RenderItem;
        list.NumItems = _currentAreaLevelList.Count;
        component.GetChildOrThrow<UiText>("totalScore").SetVar("value", Text(area.levelList.Sum(static level => level.maxScore))).FlushVars();
        ShowDifficulty();
        var filters = SaveDataConstant.ConstantData;
        BindFilter("refined", filters.isRefined, () => filters.isRefined = !filters.isRefined);
        BindFilter("noCollapse", filters.isNoCollapse, () => filters.isNoCollapse = !filters.isNoCollapse);
    }

    /// <summary>The level's template when the level is listed: it has one and passes the saved filters.</summary>
    private static Template? ListedTemplate(AreaData.AreaItemData area, AreaData.LevelData level) =>
        AreaStatic.GetAreaPrefab(area, level.level) is { } template &&
        template.GetComponent<LevelAssetsEntity>() is { } levelObject &&
        AreaStatic.PassesFilters(levelObject)
            ? template
            : null;

    private void ShowDifficulty()
    {
        var difficulty = component.GetChildOrThrow<UiComponent>("difficulty");
        for (var value = 1; value <= Difficulties; value++)
        {
            var button = difficulty.GetChildOrThrow<UiButton>("d" + Text(value));
            button.Selected = false;
            var chosen = value;
            button.OnChanged.Set(() => ChangeDifficulty(chosen));
        }

        if (GameConstant.Difficulty is >= 1 and <= Difficulties)
        {
            difficulty.GetChildOrThrow<UiButton>("d" + Text(GameConstant.Difficulty)).Selected = true;
        }
    }

    /// <summary>The filter toggle shows its flag; a click flips the flag and refreshes the box.</summary>
    private void BindFilter(string name, bool isSet, Action flip)
    {
        var toggle = component.GetChildOrThrow<UiButton>(name);
        toggle.Selected = isSet;
        toggle.OnClick.Set(() =>
        {
            flip();
            Update();
        });
    }

    private void RenderItem(int index, UiObject item)
    {
        var ui = (UiComponent)item;
        var level = _currentAreaLevelList[index];
        var score = Text(level.maxScore);
        ui.GetChildOrThrow<UiText>("score").SetVar("value", score).FlushVars();
        ui.GetChildOrThrow<UiText>("score_").SetVar("value", score).FlushVars();
        var levelButton = ui.GetChildOrThrow<UiButton>("level");
        foreach (var button in new[] { levelButton, ui.GetChildOrThrow<UiButton>("level_") })
        {
            button.GetChildOrThrow<UiText>("text").SetVar("value", Text(level.level)).FlushVars();
        }

        levelButton.Data = level;
        levelButton.OnClick.Set(_levelItemCallback);
        ui.GetController("c1")!.SelectedIndex = level.isAvailable ? 0 : 1;
        ui.GetChildOrThrow("kesmar").Visible = level.isKillKesmar;
        var difficultyIcon = ui.GetChildOrThrow<UiComponent>("difficultyIcon");
        for (var value = 1; value <= Difficulties; value++)
        {
            difficultyIcon.GetChildOrThrow("d" + Text(value)).Visible = value == level.successDifficulty;
        }

        levelButton.GetChildOrThrow("n0").Visible = level.successDifficulty <= 0;
        levelButton.GetChildOrThrow("n0_").Visible = level.successDifficulty > 0;
        if (AreaStatic.GetAreaPrefab(AreaStatic.currentArea, level.level)?.GetComponent<LevelAssetsEntity>() is { } levelObject)
        {
            FGUIUtils.SetAuthor(ui, levelObject);
            FGUIUtils.SetRank(ui.GetChildOrThrow<UiComponent>("rank"), levelObject.rank);
            ui.GetChildOrThrow("refinedIcon").Visible = LevelUtils.IsRefined(levelObject.authorText);
        }
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
