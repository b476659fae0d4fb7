/*
 * Checks the bird and prop pop-ups and the property panel of the room map's content box. The
 * constructor writes two small prop templates, starts the game on those assets and waits until the
 * room choice stands still. The inventory tests write records into the saved run, open the assets
 * panel and click the first item of a list, so the expected text follows from the template or
 * attributes written here. The task text is also checked without the UI, by calling TaskContent
 * directly.
 */
using BirdCommon.Entity;
using Engine.UI;
using FGUI;
using FGUI.Util;
using Game.Entity;
using Save.Constant;
using Tower.Check;
using Tower.Entity;
using Tower.Entity.RoomData;

namespace Game.Tests.screens;

/// <summary>The room map's content box: its bird and prop pop-ups from small templates, reached through the inventory panel, and the run's property panel.</summary>
public sealed class TowerContentPopupTests : ScreenTestBase
{
    /// <summary>
    /// The paths take this number by interpolation, but the template bodies are plain strings that
    /// spell out 99, so both must change together.
    /// </summary>
    private const int FixtureId = 99;

    public TowerContentPopupTests()
    {
        // The templates are added to the copied resources and must be on disk before StartAtTitle
        // is given the assets.
        Assets.CopyShippedResources(static _ => true);
        // The placeholders in desc are filled from valueList in order: {0} takes damage and shows
        // 10, {1} takes slow and shows 0.5 as 50%.
        Assets.WriteTemplate($"Prefabs/Prop/Active/Rank1/{FixtureId}", """
            { "components": [ { "type": "ActivePropEntity", "fields": { "id": 99, "rank": 1, "title": "重锤", "desc": "造成{0}伤害，减速{1}",
              "cooldownTime": 1.5, "durationTime": 10, "valueList": [ { "field": "damage", "baseValue": 10 }, { "field": "slow", "baseValue": 0.5, "isPercentage": true } ] } } ] }
            """);
        Assets.WriteTemplate($"Prefabs/Prop/Passive/Rank1/{FixtureId}", """
            { "components": [ { "type": "PassivePropEntity", "fields": { "id": 99, "rank": 1, "title": "护符", "desc": "生命提高{0}", "valueList": [ { "field": "health", "baseValue": 20 } ] } } ] }
            """);
        StartAtTitle(Assets);
        RoomMapSwitch.Start();
        // An open box can still be in transition, so both conditions must hold before a test
        // clicks.
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.SelectRoomCom is { isOpen: true, IsInTransition: false }, 1200, "the room choice stands");
    }

    private static TowerAssetsEntity Inventory => SaveDataConstant.TowerCurrentData.assetsEntity;

    [Fact]
    public void A_bird_of_the_inventory_shows_its_kinds_own_attributes_rates_and_skill_values()
    {
        // Rates that are not set here are expected to read 100%, and extra rates 0%. The extra
        // rate is shown as the part above 1, so 1.1 reads 10%, while a plain rate of 1.2 reads
        // 120%.
        var attr = new BaseAttr
        {
            maxHealth = 150.4f,
            speed = 7.26f,
            damageRate = new() { toWooden = 1.2f, toPig = 0.9f },
            extraDamageRate = new() { toBuilding = 1.1f },
            skillAttr = new() { count = 2, range = 3.5f, valueList = [new ValueEntity { title = "爆炸伤害", baseValue = 30 }, new ValueEntity { title = "击退", baseValue = 0.25f, isPercentage = true }] },
        };
        Inventory.birdDic[1] = new TowerAssetsEntity.BirdEntity { id = 1, attr = attr, number = 3 };
        OpenAssets();

        Click((UiComponent)Ui.Find<UiList>("TowerContentBox/assets/selectBird/list").GetChildAt(0));

        // The record has no title of its own, so the pop-up takes it from the prefab with the same
        // id.
        Assert.Equal(Level.Static.LevelCommonStatic.birdPrefabDic[1].title, Shown(Ui.Find("BirdDesc/title")));
        // Health is rounded to a whole number, 150.4 to 150, and speed to one decimal, 7.26 to
        // 7.3.
        Assert.Equal("生命 150　速度 7.3", Shown(Ui.Find("BirdDesc/attr")));
        Assert.Equal("对建筑：100%\n对木头：120%\n对石头：100%\n对玻璃：100%\n对金属：100%\n对浮空：100%\n对猪：90%\n", Shown(Ui.Find("BirdDesc/damageRate")));
        Assert.Equal("对建筑：10%\n对木头：0%\n对石头：0%\n对玻璃：0%\n对金属：0%\n对浮空：0%\n对猪：0%\n", Shown(Ui.Find("BirdDesc/extraDamageRate")));
        Assert.Equal("技能次数 2.0　技能范围 3.5", Shown(Ui.Find("BirdDesc/skillAttr1")));
        Assert.Equal("(1)爆炸伤害：30\n(2)击退：25%\n", Shown(Ui.Find("BirdDesc/skillAttr2")));
    }

    /// <summary>
    /// An upgraded prop shows its values times 1.5: 10 becomes 15 and 50% becomes 75%, with the
    /// times unchanged. The passive template has no times, so its time text is empty.
    /// </summary>
    [Theory]
    [InlineData("activeList1", "ActivePropDesc", false, "造成10伤害，减速50%", "冷却1.5秒 持续10秒")]
    [InlineData("activeList1", "ActivePropDesc", true, "造成15伤害，减速75%", "冷却1.5秒 持续10秒")]
    [InlineData("passiveList1", "PassivePropDesc", false, "生命提高20", "")]
    public void A_prop_of_the_inventory_shows_its_values_upgraded_or_not_and_only_the_times_it_has(string list, string popup, bool isPlus, string content, string time)
    {
        TowerAssetsEntity.PropEntity record = list.StartsWith("active", StringComparison.Ordinal)
            ? new TowerAssetsEntity.ActivePropEntity { rank = 1, id = FixtureId, isPlus = isPlus, number = 2 }
            : new TowerAssetsEntity.PassivePropEntity { rank = 1, id = FixtureId, isPlus = isPlus, number = 2 };
        // Both tables are emptied so that the fixture is the first item of its list, which the
        // click on child 0 needs.
        Inventory.activePropDic.Clear();
        Inventory.passivePropDic.Clear();
        if (record is TowerAssetsEntity.ActivePropEntity active)
        {
            Inventory.activePropDic[1] = new() { [FixtureId] = active };
        }
        else
        {
            Inventory.passivePropDic[1] = new() { [FixtureId] = (TowerAssetsEntity.PassivePropEntity)record };
        }

        OpenAssets();
        Click((UiComponent)Ui.Find<UiList>($"TowerContentBox/assets/selectProp/{list}").GetChildAt(0));

        Assert.Equal((content, time), (Shown(Ui.Find($"{popup}/content")), Shown(Ui.Find($"{popup}/time"))));
    }

    [Fact]
    public void The_property_panel_shows_the_rivals_values_and_the_task_and_toggles()
    {
        var run = SaveDataConstant.TowerCurrentData;
        run.globalPropertyEntity.kesmarHealth = 480;
        run.globalPropertyEntity.kesmarLike = 7;
        // Type 1 with value 3 gives the wording for at most three props. The reward text after it
        // is left open, as the check compares the start of the sentence.
        run.taskData = new TaskData { type = 1, value = 3, currentRewardId = 17, rewardLayer = 1 };

        Click("TowerHeadBox/showGlobalProperty");

        Assert.Equal(("对手生命　480", "对手好感　7", "无"), (Shown(Ui.Find("TowerContentBox/globalPropertyCom/kesmarHealth")),
            Shown(Ui.Find("TowerContentBox/globalPropertyCom/kesmarLike")), Shown(Ui.Find("TowerContentBox/globalPropertyCom/wishContent"))));
        Assert.StartsWith("下场战斗最多用3个道具，获得", Shown(Ui.Find("TowerContentBox/globalPropertyCom/taskContent")));
        // The same button that opened the panel closes it.
        Click("TowerHeadBox/showGlobalProperty");
        Assert.False(Ui.Find("TowerContentBox/globalPropertyCom").Visible);
    }

    /// <summary>
    /// Type 0 counts turns and type 2 kinds of birds. Type 9 has no wording, so the text starts at
    /// the comma before the reward. A reward id of 0 means no task, and the condition is then left
    /// out altogether.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 17, "下场战斗[color=#00FF00]5[/color]回合内获胜，")]
    [InlineData(2, 2, 17, "下场战斗只用[color=#00FF00]2[/color]种鸟，")]
    [InlineData(9, 2, 17, "，")]
    [InlineData(0, 5, 0, "无")]
    public void A_task_reads_its_condition_by_type_then_its_reward(int type, int value, int rewardId, string start)
    {
        var text = TowerGlobalPropertyText.TaskContent(new TaskData { type = type, value = value, currentRewardId = rewardId, rewardLayer = 1 });

        Assert.StartsWith(start, text);
        Assert.Equal(rewardId != 0, text.Contains("积分", StringComparison.Ordinal));
    }

    /// <summary>
    /// Called once the inventory is written. The check on the panel makes a failed opening stop
    /// here and not later at a missing list item.
    /// </summary>
    private void OpenAssets()
    {
        Click("TowerHeadBox/showAssets");
        Assert.True(Ui.Find("TowerContentBox/assets").Visible);
    }
}
