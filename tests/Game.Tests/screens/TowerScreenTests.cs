/*
 * Checks the way from the tower list through the detail box into a tower battle. SelectTowerBox
 * lists the towers of one mode and offers the saved run, and a click on a tower sets
 * TowerStatic.CurrentTowerId and opens TowerInfoBox. There a difficulty is chosen and birds are
 * picked through RandomBirdBox, which collects them in the shared
 * RandomBirdManager.AttackAssetsList. Confirm turns that squad into a new TowerCurrentData and
 * loads the battle.
 */
using Engine.UI;
using FGUI;
using Game.Constant;
using Game.Enum;
using Level.Manager;
using Save.Constant;
using Save.Data;
using Tower.Static;

namespace Game.Tests.screens;

/// <summary>The tower list and the tower detail box: the towers, the saved run, the squad with its costs and the start.</summary>
public sealed class TowerScreenTests : ScreenTestBase
{
    private UiList TowerList => Ui.Find<UiList>("SelectTowerBox/list");

    /// <summary>
    /// The list is looked up again on each call, so an index refers to the mode shown at that
    /// moment.
    /// </summary>
    private UiComponent TowerItem(int index) => (UiComponent)TowerList.GetChildAt(index);

    [Fact]
    public void The_list_shows_the_original_towers_first_and_a_locked_tower_never_opens_its_details()
    {
        // Every shipped main area is open and has floors: here the third is closed and has none.
        Assets.CopyShippedResources(static path => !path.StartsWith("Prefabs/Area/Area3/", StringComparison.Ordinal));
        var areas = File.ReadAllText(Path.Combine(Assets.TablesFolder, "bird_area.json"));
        // Replace leaves the text as it is when nothing matches, so the pattern must agree with
        // the table's spacing. The table has to be written before the start below is given the
        // assets.
        Assets.WriteTable("bird_area", areas.Replace("\"冰雪山谷\", \"available\": true", "\"冰雪山谷\", \"available\": false", StringComparison.Ordinal));
        StartAtTitle(Assets);
        OpenBox(FGUIConstant.SelectTowerBox!);
        // The list opens on mode 2, so the first names and floor counts belong to that mode.
        Assert.True(Ui.Find<UiButton>("SelectTowerBox/mode/m2").Selected);
        Assert.Equal(
            [("初出茅庐", "共 14 层"), ("猪堡风云", "共 14 层")],
            Enumerable.Range(0, TowerList.NumItems).Select(i => (Shown(TowerItem(i).GetChildOrThrow("title")), Shown(TowerItem(i).GetChildOrThrow("layer")))));
        Click(TowerItem(0).GetChildOrThrow("button"));
        Assert.True(FGUIConstant.TowerInfoBox!.isOpen);
        Assert.Equal((1, 2), (TowerStatic.CurrentTowerId, FGUIConstant.TowerInfoBox.currentMode));
        // The detail box is closed before the locked tower is clicked, so that a box found open
        // afterwards could only come from that click.
        FGUIConstant.TowerInfoBox.Close();
        Host.RunFrames(BoxFrames);

        Click("SelectTowerBox/mode/m1");
        Assert.Equal("共 20 层", Shown(TowerItem(0).GetChildOrThrow("layer")));
        Assert.Equal("共 0 层", Shown(TowerItem(2).GetChildOrThrow("layer")));
        Click(TowerItem(2).GetChildOrThrow("button"));
        Assert.False(FGUIConstant.TowerInfoBox.isOpen);

        Click(TowerItem(0).GetChildOrThrow("button"));
        Assert.True(FGUIConstant.TowerInfoBox.isOpen);
        // The tower id is 1 in both modes, so it is the mode that tells this tower from the one
        // opened first.
        Assert.Equal((1, 1), (TowerStatic.CurrentTowerId, FGUIConstant.TowerInfoBox.currentMode));
        Assert.Equal("青草平原", Shown(Ui.Find("TowerInfoBox/info/title")));
    }

    /// <summary>
    /// A layer of 0 means that there is no run to continue. The same id 1 is named by its mode:
    /// 青草平原 in mode 1 and 区域1 in mode 2.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(3, 1, "游戏中：青草平原 第3层（困难）")]
    [InlineData(3, 2, "游戏中：区域1 第3层（困难）")]
    public void Continue_is_offered_only_for_a_saved_run_named_by_its_table(int layer, int mode, string? text)
    {
        StartAtTitle();
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { id = 1, mode = mode, layer = layer, difficulty = 3 };
        OpenBox(FGUIConstant.SelectTowerBox!);

        Assert.Equal(text is not null, Ui.Find("SelectTowerBox/continue").Enabled);
        Assert.Equal(text is not null, Ui.Find("SelectTowerBox/continueText").Visible);
        if (text is not null)
        {
            Assert.Equal(text, Shown(Ui.Find("SelectTowerBox/continueText")));
        }
    }

    [Fact]
    public void The_squad_costs_follow_the_chosen_difficulty_and_every_opening_starts_an_empty_squad()
    {
        StartAtTitle();
        SaveDataConstant.TowerCurrentData = new TowerCurrentData { difficulty = 1 };
        // The detail box is opened without going through the list, so the tower has to be set by
        // hand.
        TowerStatic.CurrentTowerId = 1;
        OpenBox(FGUIConstant.TowerInfoBox!);
        Click("TowerInfoBox/confirm");
        // The squad is still empty, so confirm answers with a notice and starts nothing.
        Assert.Equal("选择鸟后才能开始游戏。", Shown(Ui.Find("TextPopupBox/text")));

        Click("TowerInfoBox/difficulty/d4");
        Click("TowerInfoBox/selectBird");
        // Each confirm adds one entry, and the loop relies on that to reach the supply's limit.
        while (RandomBirdManager.AttackAssetsList.Count < Supply.towerMaxAssetsNumber)
        {
            Click("RandomBirdBox/confirm");
        }

        var list = Ui.Find<UiList>("TowerInfoBox/list");
        Assert.Equal(RandomBirdManager.AttackAssetsList.Count, list.NumChildren);
        // Both helpers work their string out anew on each call, so they can be compared again
        // after the difficulty changes. Costs reads the labels, and Expected asks GetCost for the
        // same entries in the same order.
        string Costs() => string.Join(",", Enumerable.Range(0, list.NumChildren).Select(i => Shown(((UiComponent)list.GetChildAt(i)).GetChildOrThrow("number"))));
        string Expected(int difficulty) => string.Join(",", RandomBirdManager.AttackAssetsList.Select(entry => RandomBirdManager.GetCost(entry, difficulty)));
        Assert.Equal(Expected(4), Costs());
        Click("TowerInfoBox/difficulty/d1");
        Assert.Equal(Expected(1), Costs());

        FGUIConstant.TowerInfoBox!.Close();
        Host.RunFrames(BoxFrames);
        OpenBox(FGUIConstant.TowerInfoBox);
        // Closing and opening again empties both the shown list and the shared squad, so no bird
        // carries over into the next choice.
        Assert.Equal(0, list.NumChildren);
        Assert.Empty(RandomBirdManager.AttackAssetsList);
    }

    [Fact]
    public void Confirm_with_a_squad_starts_a_run_of_the_chosen_tower_whose_battle_shows_the_squad_and_budget_and_no_supply_button()
    {
        StartAtTitle();
        OpenBox(FGUIConstant.SelectTowerBox!);
        Click("SelectTowerBox/mode/m1");
        Click(TowerItem(0).GetChildOrThrow("button"));
        Click("TowerInfoBox/difficulty/d2");
        Click("TowerInfoBox/selectBird");
        Click("RandomBirdBox/confirm");
        Click("RandomBirdBox/back");

        Click("TowerInfoBox/confirm");
        // The battle loads over several frames, and its asset manager coming to life is the sign
        // that it is there.
        Host.RunUntil(() => LevelAssetManager.Instance is not null, StepFrames);

        var run = SaveDataConstant.TowerCurrentData;
        // The run starts on layer 1 with the chosen difficulty 2 and a budget of 130. Its 20
        // layers are the floor count that the list shows for this tower.
        Assert.Equal((GameMode.Tower, 1, 1, 2, 130, 20), (GameConstant.GameMode, run.id, run.layer, run.difficulty, run.cost, run.maxLayer));
        Assert.Single(RandomBirdManager.AttackAssetsList);
        Host.RunUntil(() => FGUIConstant.PreparationStageBox1!.isOpen && Ui.Find<UiList>("PreparationStageBox1/selectBird/list").NumChildren == 1, StepFrames, "the squad's bar");
        // The count beside the birds shows the budget here and not the number of birds, which is
        // 1.
        Assert.Equal("130", Shown(Ui.Find("PreparationStageBox1/selectBird/count")));
        Assert.False(Ui.Find("GameMainBox/preparation").Visible);
    }
}
