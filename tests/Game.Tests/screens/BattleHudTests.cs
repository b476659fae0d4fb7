/*
 * Checks the battle HUD by reading the controls under "GameMainBox" after clicks, stage changes
 * and direct calls on the box. Every test starts at the title, and those about a running battle go
 * on into a level of area one. Some then overwrite shared state, such as the game mode, the turn's
 * stage or the tower save, and call Hud.Update so that the box takes it in at once. The tests at
 * the end cover the FGUIUtils helpers for rank stars and the author block, which need no battle.
 */
using Engine;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using FGUI.Util;
using Game.Constant;
using Game.Enum;
using Game.Manager;
using Level.Enum;
using Level.Manager;
using Level.Static;
using Pig.Entity;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class BattleHudTests : ScreenTestBase
{
    private static GameMainBoxEntity Hud => FGUIConstant.GameMainBox!;

    [Fact]
    public void The_hud_shows_the_level_the_shots_the_author_and_the_confirmed_bird()
    {
        StartAtTitle();
        StartAreaOneLevel(1);

        Assert.Equal("第 1 关", Shown(Ui.Find("GameMainBox/level")));
        Assert.Equal("剩余发射 " + RandomBirdManager.Instance!.launchNumber, Shown(Ui.Find("GameMainBox/launchNumber")));
        Assert.Equal("青草工坊", Shown(Ui.Find("GameMainBox/authorText")));
        Assert.True(Ui.Find("GameMainBox/area").Visible && Ui.Find("GameMainBox/author").Visible && !Ui.Find("GameMainBox/tower").Visible);
        Assert.True(Ui.Find("GameMainBox/preparation").Visible);
        Assert.False(Ui.Find("GameMainBox/next").Visible);

        Click("RandomBirdBox/confirm");
        Host.RunFrames(BoxFrames);

        // The expected values come from the confirmed bird itself, so the test holds whichever
        // bird the box offers.
        var bird = Battle.currentAssets.currentBird!;
        Assert.Equal(bird.title, Shown(Ui.Find("GameMainBox/birdInfo/title")));
        Assert.Equal("Sprites/Bird/" + bird.id, Ui.Find<UiLoader>("GameMainBox/birdInfo/icon").Url);
        Assert.Equal(bird.attr.maxHealth, Ui.Find<UiProgressBar>("GameMainBox/birdInfo/health").Max);
    }

    [Fact]
    public void The_bird_panel_shows_the_icon_of_the_passive_prop_the_bird_carries_and_hides_it_without_one()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        Click("RandomBirdBox/confirm");
        Host.RunFrames(BoxFrames);
        var icon = Ui.Find<UiLoader>("GameMainBox/birdInfo/passiveIcon");

        // Cleared by hand, because the confirmed bird may already carry a prop. UpdateBirdInfo is
        // called after each assignment so the assert does not depend on when the panel would next
        // be redrawn.
        Battle.currentAssets.currentPassiveProp = null;
        Hud.UpdateBirdInfo();
        Assert.False(icon.Visible);

        using (Runtime.BeginConstruction())
        {
            Battle.currentAssets.currentPassiveProp = new GameObject("Passive").AddComponent(new Prop.Entity.PassivePropEntity { rank = 2, id = 7 });
        }

        Hud.UpdateBirdInfo();
        Assert.True(icon.Visible);
        // The path is put together from the prop's rank and id, here 2 and 7.
        Assert.Equal("Sprites/Prop/Passive/Rank2/7", icon.Url);
    }

    [Fact]
    public void On_the_first_turn_after_a_drawn_bow_a_folded_offer_comes_back_through_the_preparation_button()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        Click("RandomBirdBox/confirm");
        Host.RunFrames(BoxFrames);
        Assert.True(PressAt(SlingshotCentre), "the press on the seat grabs the bird");
        Assert.False(Ui.Find("GameMainBox/preparation").Visible);
        Host.Input.SetButton(Engine.Input.PointerButton.Left, false);

        // The grab in level 1 hid the preparation button. That must not carry over into this
        // level, or the offer folded by "back" could not be opened again.
        StartAreaOneLevel(2);
        Click("RandomBirdBox/back");
        Assert.False(FGUIConstant.RandomBirdBox!.isOpen);
        Assert.True(Ui.Find("GameMainBox/preparation").Visible);

        Click("GameMainBox/preparation");
        Assert.True(FGUIConstant.RandomBirdBox.isOpen);
        Click("RandomBirdBox/confirm");
        Host.RunFrames(BoxFrames);
        Assert.NotNull(Battle.currentAssets.currentBird);
    }

    [Fact]
    public void Next_does_nothing_while_paused_or_outside_a_flight()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        // Shows the button by hand during preparation, so the click has a target and the unchanged
        // stage is down to the click handler's own check.
        Hud.OpenNext();
        Host.RunFrames(1);

        Ui.Click("GameMainBox/next");
        Assert.Equal(GameStageEnum.Preparation, Battle.turnEntity.currentStage);

        // Launch is set before the pause, so it is the pause and not the stage that holds the
        // click back.
        Battle.turnEntity.currentStage = GameStageEnum.Launch;
        GameManager.Instance!.Pause(this);
        Ui.Click("GameMainBox/next");
        Assert.Equal(GameStageEnum.Launch, Battle.turnEntity.currentStage);

        GameManager.Instance.UnPause(this);
        // During the pigs' attack the same button raises pigAttackSkip, which is what the assert
        // reads.
        Battle.turnEntity.currentStage = GameStageEnum.PigAttack;
        Ui.Click("GameMainBox/next");
        Assert.True(Battle.pigAttackSkip);
    }

    [Fact]
    public void The_speed_of_an_editor_test_play_cycles_through_four_factors_and_a_new_opening_shows_one_again()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        GameConstant.GameMode = GameMode.EditorMap;
        Hud.Update();

        var seen = new List<string>();
        for (var press = 0; press < 4; press++)
        {
            Ui.Click("GameMainBox/speed");
            // Joins the button's label with the clock's factor, as in "2x@2", so the two must
            // change together on each press.
            seen.Add(Shown(Ui.Find("GameMainBox/speed/title")) + "@" + Host.Runtime.Clock.TimeScale);
        }

        Assert.Equal(["2x@2", "3x@3", "4x@4", "1x@1"], seen);
        // A fifth press moves on from 1x to 2x, so the box closes with a speed other than the
        // default.
        Ui.Click("GameMainBox/speed");
        Hud.Close();
        Host.RunFrames(BoxFrames);
        OpenBox(Hud);
        Assert.Equal("1x", Shown(Ui.Find("GameMainBox/speed/title")));
        // Opening the box resets the label only: the clock keeps the 2 that the last press gave
        // it.
        Assert.Equal(2f, Host.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void A_boss_with_no_health_yet_shows_a_full_bar_that_a_hit_tweens_down_and_its_death_removes()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        var boss = new GameObject("Boss").AddComponent<PigEntity>();
        (boss.pigType, boss.id) = (Pig.Enum.PigType.Boss, 101);
        boss.attr.maxHealth = 200;
        // Zero health stands for a boss whose health is not filled in yet, so the bar must take
        // its value from the maximum: 200 of 200 and not 0.
        boss.attr.currentHealth = 0;
        var plain = new GameObject("Plain").AddComponent<PigEntity>();

        Hud.AddBossHealth(boss);
        // A pig that is not of the Boss type is passed over, which leaves one bar in the list.
        Hud.AddBossHealth(plain);
        var bar = Hud.BossHealth.BarOf(boss)!;
        Assert.Equal((200d, 200d), (bar.Max, bar.Value));
        Assert.Null(Hud.BossHealth.BarOf(plain));
        Assert.Equal(1, Ui.Find<UiList>("GameMainBox/bossHealthList").NumItems);

        // The bar shows whole health: 150.7 becomes 150, where rounding would give 151.
        boss.attr.currentHealth = 150.7f;
        // A change of 0 leaves the health set above as it is and still makes the bar follow it.
        boss.ChangeHealth(0f);
        Assert.True(bar.GetTransition("reduceHealth")!.IsPlaying);
        // Gives the tween time to finish, since the bar's value is still on its way down while it
        // plays.
        Host.RunFrames(40);
        Assert.Equal(150d, bar.Value, 3);

        boss.Death();
        Host.RunFrames(2);
        Assert.Equal(0, Ui.Find<UiList>("GameMainBox/bossHealthList").NumItems);
        Assert.Null(Hud.BossHealth.BarOf(boss));
    }

    [Fact]
    public void A_players_run_has_no_win_button()
    {
        StartAtTitle();
        StartAreaOneLevel(1);

        // The button has to be missing from the box, which is a stricter demand than being hidden.
        Assert.Null(Ui.Find<UiComponent>("GameMainBox").GetChild("win"));
    }

    [Fact]
    public void With_the_editor_tooling_the_win_button_wins_the_battle()
    {
        // Set ahead of StartAtTitle, so the flag already holds when the title and the battle are
        // set up.
        GameConstant.IsEditor = true;
        StartAtTitle();
        StartAreaOneLevel(1);

        Ui.Click("GameMainBox/win");
        // The victory box opens some time after the click, so the test waits up to 900 frames for
        // it.
        Host.RunUntil(() => FGUIConstant.VictoryBox!.isOpen, 900);
        Assert.Empty(Battle.pigList);
    }

    [Fact]
    public void In_a_tower_run_replay_asks_to_skip_the_floor_with_the_skips_left()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        // The battle was started as an area level. The mode, the skip count and the Update below
        // turn it into a tower run as far as the HUD is concerned.
        GameConstant.GameMode = GameMode.Tower;
        SaveDataConstant.TowerCurrentData.skipCount = 2;
        Hud.Update();

        Ui.Click("GameMainBox/replay");
        Assert.Equal("是否跳过此关？\n剩余跳关次数：2\n", Shown(Ui.Find("EditorSelectBox/text")));
        Ui.Click("EditorSelectBox/yes");

        // "Yes" spends one skip, from 2 to 1, and clears the pigs without leaving the "Level"
        // scene or a popup behind.
        Assert.Equal(1, SaveDataConstant.TowerCurrentData.skipCount);
        Assert.Empty(Battle.pigList);
        Assert.False(Host.Runtime.Ui.HasAnyPopup);
        Assert.Equal("Level", Host.Runtime.Scenes.ActiveScene.Name);
    }

    /// <summary>
    /// Two ranks make one star: 5 gives two full stars and a half in the third place. Rank 9 is
    /// more than three places can show, so it ends at three full stars with no half.
    /// </summary>
    [Theory]
    [InlineData(0, "", "")]
    [InlineData(1, "", "h1")]
    [InlineData(4, "f1 f2", "")]
    [InlineData(5, "f1 f2", "h3")]
    [InlineData(9, "f1 f2 f3", "")]
    public void A_rank_shows_as_full_and_half_stars_in_three_places(int rank, string full, string half)
    {
        StartAtTitle();
        var stars = Ui.Find<UiComponent>("GameMainBox/rank");

        FGUIUtils.SetRank(stars, rank);

        Assert.Equal(full, string.Join(' ', new[] { "f1", "f2", "f3" }.Where(name => stars.GetChildOrThrow(name).Visible)));
        Assert.Equal(half, string.Join(' ', new[] { "h1", "h2", "h3" }.Where(name => stars.GetChildOrThrow(name).Visible)));
    }

    /// <summary>
    /// The portrait needs an exact match with a known author. A trailing space or a path in the
    /// name leads to NoHead, while the name itself is still shown unchanged. An empty author is
    /// shown as "匿名", and the default title "我的地图3" is left blank.
    /// </summary>
    [Theory]
    [InlineData("青草工坊", "春天的堡垒", "青草工坊", "Sprites/Author/青草工坊", "春天的堡垒")]
    [InlineData("", "我的地图3", "匿名", "Sprites/Author/NoHead", "")]
    [InlineData("某位玩家", "", "某位玩家", "Sprites/Author/NoHead", "")]
    [InlineData("../../Prefabs/Bird/1", "", "../../Prefabs/Bird/1", "Sprites/Author/NoHead", "")]
    [InlineData("青草工坊/..", "", "青草工坊/..", "Sprites/Author/NoHead", "")]
    [InlineData("青草工坊 ", "", "青草工坊 ", "Sprites/Author/NoHead", "")]
    public void The_author_block_shows_the_author_or_anonymous_and_hides_a_default_map_title(string author, string mapTitle, string name, string portrait, string map)
    {
        StartAtTitle();
        // SetAuthor reads the level it is given, so a bare object with an author and a title is
        // enough here.
        var level = new GameObject("Level").AddComponent<Level.Entity.LevelAssetsEntity>();
        level.authorText = author;
        level.mapItemData.title = mapTitle;

        FGUIUtils.SetAuthor(Hud.component, level);

        Assert.Equal(name, Shown(Ui.Find("GameMainBox/authorText")));
        Assert.Equal(portrait, Ui.Find<UiLoader>("GameMainBox/authorIcon").Url);
        Assert.Equal(map, Shown(Ui.Find("GameMainBox/mapText")));
    }

    [Fact]
    public void Every_author_of_the_shipped_levels_has_a_shipped_portrait()
    {
        StartAtTitle();
        // Prefabs without a LevelAssetsEntity or with no author end up as empty strings and are
        // dropped, as the anonymous case has no portrait of its own.
        var authors = LevelCommonStatic.areaPrefabDic.Values.SelectMany(static levels => levels)
            .Select(static level => level.GetComponent<Level.Entity.LevelAssetsEntity>()?.authorText ?? string.Empty)
            .Where(static author => author.Length > 0)
            .Distinct();

        Assert.All(authors, author =>
        {
            // Comparing the path first rules out the NoHead fallback, which the existence check
            // alone could let through.
            Assert.Equal("Sprites/Author/" + author, FGUIUtils.AuthorPortrait(author));
            Assert.True(Host.Runtime.Ui.ResourceExists(FGUIUtils.AuthorPortrait(author)));
        });
    }
}
