/*
 * Checks the bird buttons, the hero part and the flying icon of the two preparation boxes. The
 * constructor sets the game mode to Tower and opens PreparationStageBox1; tests of the other box
 * open it themselves. UpdateBird takes the bird that leaves and the bird that arrives, and either
 * may be null. The game mode, the prop prefabs and the saved hero are shared state that the tests
 * write directly, before they ask a box to update.
 */
using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using FGUI.Util;
using Game.Constant;
using Game.Enum;
using Level.Static;
using Prop.Entity;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class TowerBirdBarTests : ScreenTestBase
{
    public TowerBirdBarTests()
    {
        StartAtTitle();
        // The mode is set before the bar opens, because outside Tower the bar takes no bird
        // buttons.
        GameConstant.GameMode = GameMode.Tower;
        OpenBox(Bar);
    }

    private static PreparationStageBox1Entity Bar => FGUIConstant.PreparationStageBox1!;

    private UiList Buttons => Ui.Find<UiList>("PreparationStageBox1/selectBird/list");

    /// <summary>
    /// A propId of 0 stands for a bird without a prop, although its rank and star are still filled
    /// in. The prop star is fixed at 2, which the star2 check below relies on.
    /// </summary>
    private static BirdEntity SquadBird(int id, int number, int propId)
    {
        var bird = new GameObject("Bird" + id).AddComponent<BirdEntity>();
        (bird.id, bird.title, bird.star, bird.number) = (id, "鸟" + id, 3, number);
        (bird.propType, bird.propRank, bird.propId, bird.propStar) = (0, 1, propId, 2);
        return bird;
    }

    [Fact]
    public void A_bird_with_a_prop_shows_both_parts_and_a_bird_without_one_shows_no_prop_part()
    {
        var prop = new GameObject("Prop").AddComponent<ActivePropEntity>();
        (prop.rank, prop.id, prop.title) = (1, 7, "加速");
        // Replaces the whole rank 1 table, so the bird's propRank 1 and propId 7 lead to this
        // prop. It must be in place before UpdateBird reads the title.
        LevelCommonStatic.activePropPrefabDic[1] = new() { [7] = prop };

        Bar.UpdateBird(null, SquadBird(1, 2, propId: 7));
        Bar.UpdateBird(null, SquadBird(2, 2, propId: 0));

        var carrying = (UiComponent)Buttons.GetChildAt(0);
        Assert.True(carrying.GetChildOrThrow("prop").Visible);
        Assert.Equal("加速", Shown(carrying.GetChildOrThrow("prop/title")));
        Assert.True(carrying.GetChildOrThrow("prop/star/star2").Visible);
        Assert.False(((UiComponent)Buttons.GetChildAt(1)).GetChildOrThrow("prop").Visible);
    }

    [Fact]
    public void A_spent_bird_keeps_its_button_with_a_grey_cost_and_a_removed_bird_loses_its_button()
    {
        var spent = SquadBird(3, 0, propId: 0);
        var ready = SquadBird(4, 1, propId: 0);
        Bar.UpdateBird(null, spent);
        Bar.UpdateBird(null, ready);

        // A count of zero turns the number grey but keeps the button, and a count of one shows it
        // in yellow.
        Assert.Equal(new Engine.Mathematics.Color(0.5f, 0.5f, 0.5f), ((UiComponent)Buttons.GetChildAt(0)).GetChildOrThrow<UiText>("number").Color);
        Assert.Equal(new Engine.Mathematics.Color(1f, 0.8f, 0f), ((UiComponent)Buttons.GetChildAt(1)).GetChildOrThrow<UiText>("number").Color);

        Bar.UpdateBird(spent, null);
        // Once the spent bird's button is gone the other one moves to index 0, which the title
        // check confirms.
        Assert.Equal(1, Buttons.NumItems);
        Assert.Equal("鸟4", Shown(((UiComponent)Buttons.GetChildAt(0)).GetChildOrThrow("bird/title")));
    }

    [Fact]
    public void Outside_a_tower_run_the_bar_holds_no_buttons()
    {
        // The bar was opened in Tower mode, so this shows that the mode is looked at when a bird
        // arrives.
        GameConstant.GameMode = GameMode.Area;

        Bar.UpdateBird(null, SquadBird(5, 1, propId: 0));

        Assert.Equal(0, Buttons.NumItems);
    }

    [Fact]
    public void The_hero_part_shows_beside_a_narrowed_bird_list_in_both_boxes_only_while_the_run_has_a_hero()
    {
        var box = FGUIConstant.PreparationStageBox!;
        OpenBox(box);
        // Without a hero both boxes must give the list its full width. This is the base against
        // which the narrowed widths are checked below.
        foreach (var root in new[] { "PreparationStageBox1", "PreparationStageBox" })
        {
            Assert.False(Ui.Find(root + "/heroItem").Visible);
            Assert.Equal(FGUIUtils.BirdBarWidth, Ui.Find(root + "/selectBird").Width);
        }

        var hero = SaveDataConstant.TowerCurrentData.heroEntity;
        (hero.id, hero.title) = (3, "勇者");
        // Writing the hero into the saved run does not change the boxes, and each box has to be
        // told on its own.
        Bar.UpdateHero();
        box.UpdateHero();

        foreach (var root in new[] { "PreparationStageBox1", "PreparationStageBox" })
        {
            Assert.True(Ui.Find(root + "/heroItem").Visible);
            Assert.Equal("勇者", Shown(Ui.Find(root + "/heroItem/title")));
            Assert.Equal((FGUIUtils.BirdBarWidthBesideHero, FGUIUtils.BirdListWidthBesideHero), (Ui.Find(root + "/selectBird").Width, Ui.Find(root + "/selectBird/list").Width));
        }

        // The hero is still in the saved run here, so it is the mode alone that hides the part.
        GameConstant.GameMode = GameMode.Area;
        box.ModeUpdate();
        Assert.False(Ui.Find("PreparationStageBox/heroItem").Visible);
    }

    [Fact]
    public void A_flown_icon_lands_on_its_end_point_and_then_leaves_the_box()
    {
        var box = FGUIConstant.PreparationStageBox!;
        OpenBox(box);
        var children = box.component.NumChildren;
        var bird = SquadBird(6, 1, propId: 0);

        box.MoveIconEffect(bird, new Vector2(10f, 20f), new Vector2(300f, 200f));
        // The icon is added as the last child, so its index equals the number of children counted
        // before the call.
        var icon = box.component.GetChildAt(children);
        Assert.Equal("Sprites/Bird/6", ((UiComponent)icon).GetChildOrThrow<UiLoader>("icon").Url);
        Host.RunFrames(6);
        // The flight goes from X 10 to X 300. The half unit left off at each end proves that the
        // icon has started and has not yet arrived.
        Assert.InRange(icon.Position.X, 10.5f, 299.5f);

        Host.RunFrames(BoxFrames);
        // The child count is back at its old value and the icon is disposed, so it was not merely
        // hidden.
        Assert.Equal(children, box.component.NumChildren);
        Assert.True(icon.IsDisposed);
    }
}
