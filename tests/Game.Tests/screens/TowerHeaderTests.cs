/*
 * Checks the room map's header: the magic lists, the hero panel and the questions asked before a
 * run is given up. The constructor starts the room map and waits for the room choice, so each test
 * begins with a live run in TowerCurrentData. Magics, the hero and the run's score are then
 * written directly, and the header is read or clicked. The give-up tests walk through
 * TowerGiveUp.Questions in order, with BoxFrames between answers so that the next question can
 * come up.
 */
using Engine.UI;
using FGUI;
using Game.Entity;
using Save.Constant;
using Tower.Check;
using Tower.Entity.Hero;
using Tower.Manager;
using Tower.Static;

namespace Game.Tests.screens;

/// <summary>The room map's header: its magic lists one type at a time, its hero panel, and the three questions of giving up.</summary>
public sealed class TowerHeaderTests : ScreenTestBase
{
    public TowerHeaderTests()
    {
        StartAtTitle();
        RoomMapSwitch.Start();
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.SelectRoomCom is { isOpen: true, IsInTransition: false }, 1200, "the room choice stands");
    }

    [Fact]
    public void The_magic_type_cycles_common_prop_bird_showing_one_list_with_layer_counts_only_where_the_magic_counts_layers()
    {
        TowerManager.CreateMagic(1, 4, isUpdateGoods: false);
        TowerManager.CreateMagic(3, 15, isUpdateGoods: false);
        TowerManager.CreateMagic(1, 104, isUpdateGoods: false);
        TowerManager.CreateMagic(1, 1001, isUpdateGoods: false);
        var seen = new List<(string Title, string List, int Count)>();
        // The first pass reads the header as it stands, so four readings take three presses. The
        // fourth must equal the first, which proves that the cycle wraps round.
        for (var press = 0; press < 4; press++)
        {
            if (press > 0)
            {
                Click("TowerHeadBox/changeMagicType");
            }

            // Single throws when none or more than one list is visible, so this line is also the
            // check that one list shows at a time.
            var list = new[] { "magicCommonList", "magicPropList", "magicBirdList" }.Single(name => Ui.Find($"TowerHeadBox/{name}").Visible);
            seen.Add((((UiButton)Ui.Find("TowerHeadBox/changeMagicType")).Title, list, Ui.Find<UiList>($"TowerHeadBox/{list}").NumChildren));
        }

        Assert.Equal([("普通", "magicCommonList", 2), ("具宝", "magicPropList", 1), ("鸟宝", "magicBirdList", 1), ("普通", "magicCommonList", 2)], seen);
        var common = Ui.Find<UiList>("TowerHeadBox/magicCommonList");
        Assert.Equal([false, true], common.Children.Select(static item => ((UiComponent)item).GetChildOrThrow("layer").Visible));

        // The second item is the one with a layer count, and its pop-up shows it to be the magic
        // of rank 3 and id 15.
        Click((UiComponent)common.GetChildAt(1));
        Assert.Equal(TowerUtilsMagicTitle(3, 15), Shown(Ui.Find("MagicDesc/title")));
    }

    [Fact]
    public void The_hero_panel_shows_only_while_the_run_has_a_hero_and_opens_the_heros_pop_up()
    {
        Assert.False(Ui.Find("TowerHeadBox/heroItem").Visible);

        // Skill 0 is upgraded, so its 0.5 is shown times 1.5 as 75%. Skill 1 is not and keeps its
        // 5. The cost of 3.6 is shown rounded, as 4.
        SaveDataConstant.TowerCurrentData.heroEntity = new HeroEntity
        {
            id = 1,
            title = "铁翼",
            skill0Title = "冲锋",
            skill0Content = "伤害提高{0}",
            skill0ValueList = [new ValueEntity { baseValue = 0.5f, isPercentage = true }],
            isPlusSkill0 = true,
            skill1Title = "怒吼",
            skill1Content = "回复{0}点生命",
            skill1ValueList = [new ValueEntity { baseValue = 5 }],
            skill1Cost = 3.6f,
            magicEntity = new() { rank = 1, id = 4 },
        };
        // The header does not follow the saved run by itself, so it is updated after the hero is
        // replaced.
        FGUIConstant.TowerHeadBox!.Update();
        Assert.True(Ui.Find("TowerHeadBox/heroItem").Visible);
        Assert.Equal("铁翼", Shown(Ui.Find("TowerHeadBox/heroItem/title")));

        Click("TowerHeadBox/heroItem/heroInfo");
        Assert.Equal(
            ("铁翼", "冲锋", true, "伤害提高75%", false, "回复5点生命", "能量 4", TowerUtilsMagicTitle(1, 4)),
            (Shown(Ui.Find("HeroDescItem/title")), Shown(Ui.Find("HeroDescItem/skill0Title")), Ui.Find("HeroDescItem/skill0Plus").Visible,
                Shown(Ui.Find("HeroDescItem/skill0Content")), Ui.Find("HeroDescItem/skill1Plus").Visible, Shown(Ui.Find("HeroDescItem/skill1Content")),
                Shown(Ui.Find("HeroDescItem/skill1Cost")), Shown(Ui.Find("HeroDescItem/magicTitle"))));
    }

    /// <summary>
    /// The number is the index of the question answered with no. The questions before it get a yes,
    /// so 0 declines at once and 2 says yes twice first.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_no_to_any_of_the_three_questions_keeps_the_run(int declinedAt)
    {
        var run = SaveDataConstant.TowerCurrentData;
        Click("TowerHeadBox/giveUp");
        for (var step = 0; step < declinedAt; step++)
        {
            Assert.Equal(FGUI.Entity.UI.TowerGiveUp.Questions[step], Shown(Ui.Find("SelectPopupBox/text")));
            Click("SelectPopupBox/yes");
            Host.RunFrames(BoxFrames);
        }

        Assert.Equal(FGUI.Entity.UI.TowerGiveUp.Questions[declinedAt], Shown(Ui.Find("SelectPopupBox/text")));
        Click("SelectPopupBox/no");
        Host.RunFrames(BoxFrames);

        // Comparing the reference shows that the run was not swapped for a new one, as giving up
        // does.
        Assert.Same(run, SaveDataConstant.TowerCurrentData);
        Assert.False(FGUIConstant.FailBox!.isOpen);
        Assert.False(Host.Runtime.Ui.IsPopupShowing(FGUIConstant.SelectPopupBox!.component));
    }

    [Fact]
    public void Three_yeses_open_the_failure_box_and_end_the_run_as_lost_with_its_score_kept_for_the_tower()
    {
        // The reference is kept because giving up puts a new object in TowerCurrentData, and the
        // old run's difficulty is needed at the end.
        var run = SaveDataConstant.TowerCurrentData;
        run.layer = 3;
        run.totalScore = 777;
        Click("TowerHeadBox/giveUp");
        foreach (var question in FGUI.Entity.UI.TowerGiveUp.Questions)
        {
            Assert.Equal(question, Shown(Ui.Find("SelectPopupBox/text")));
            Click("SelectPopupBox/yes");
            Host.RunFrames(BoxFrames);
        }

        Assert.True(FGUIConstant.FailBox!.isOpen);
        Assert.NotSame(run, SaveDataConstant.TowerCurrentData);
        // An id of 0 marks the fresh data as holding no run.
        Assert.Equal(0, SaveDataConstant.TowerCurrentData.id);
        var best = SaveDataConstant.TowerData.item1Dic[RoomMapSwitch.TowerId];
        // The run was on layer 3 when it was lost, so layer 2 is the highest one credited. The
        // score is taken over whole.
        Assert.Equal((2, 777), (best.maxLayer, best.maxScore));
        Assert.Equal(TowerStatic.EarnedValue(2, run.difficulty), best.currentValue);
    }

    private static string TowerUtilsMagicTitle(int rank, int id) => Level.Static.LevelCommonStatic.magicPrefabDic[rank][id].title;
}
