/*
 * Checks how prop units and the bird move between the battle's supply and the current shot through
 * the tower bar. The constructor enters a level and raises the prop's maximum, then PropButton
 * fills the supply and puts a button on the bar under the name that Path looks up. Presses on that
 * button push units to the shot, and the bar's Pop methods take them back. ShotUnits is the
 * measure read after each step.
 */
using Engine.Mathematics;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using FGUI.Static;
using Level.Static;

namespace Game.Tests.screens;

/// <summary>The tower bar's prop buttons and its giving back of the shot's bird and prop units.</summary>
public sealed class TowerBarPropTests : ScreenTestBase
{
    private const string ButtonName = "propButton";

    /// <summary>The kind's star list is this long, and a prop's units count as its star.</summary>
    private const int MaxUnits = 6;

    public TowerBarPropTests()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        // The batch presses stop at this number, so it is set before PropButton creates the prop
        // and lets a batch reach 6.
        LevelCommonStatic.activePropPrefabDic[1][1].maxNumber = MaxUnits;
    }

    private const string Path = "PreparationStageBox1/" + ButtonName;

    private static PreparationStageBox1Entity Bar => FGUIConstant.PreparationStageBox1!;

    /// <summary>
    /// A shot without a prop counts as zero, so the same reading works before the first push and
    /// after the last unit is given back.
    /// </summary>
    private static int ShotUnits => Battle.currentAssets.currentActiveProp?.number ?? 0;

    /// <summary>A prop button on the bar, filled from the supply's prop of rank 1 and id 1 holding <paramref name="units"/>.</summary>
    private UiComponent PropButton(int units)
    {
        var supply = Battle.CreateActiveProp(1, 1);
        Battle.AddActiveProp(1, 1, units, false);
        // Empties the shot's prop slot after the supply is filled, so that each test counts its
        // pushes from zero.
        Battle.currentAssets.currentActiveProp = null;
        var button = UiPackage.CreateObject(FGUIStatic.PackageName, FGUI.Util.FGUIUtils.ActivePropItemComponent)!;
        button.Name = ButtonName;
        button.SetPosition(960f, 120f);
        Bar.component.AddChild(button);
        Bar.UpdatePropButton(supply, button);
        return button;
    }

    [Fact]
    public void A_click_pushes_one_unit_a_right_click_and_a_long_press_a_batch_up_to_the_largest_count_and_the_pops_give_them_back()
    {
        var button = PropButton(MaxUnits);
        Assert.Equal(PreparationStageBox1Entity.PropHeldColour, button.GetChildOrThrow<UiText>("number").Color);

        Click(Path);
        Assert.Equal(1, ShotUnits);
        // One unit is already on the shot, so the batch adds the other five and ends at 6.
        Ui.RightClick(Path);
        Host.RunFrames(BoxFrames);
        Assert.Equal(MaxUnits, ShotUnits);

        Bar.PopActiveProp(Battle.currentAssets, 4);
        Assert.Equal(MaxUnits - 4, ShotUnits);
        // The shot holds an active prop, so taking back passive units changes nothing and the
        // count stays at 2.
        Bar.PopPassiveProp(Battle.currentAssets, 4);
        Assert.Equal(MaxUnits - 4, ShotUnits);
        // Asking for 99 when 2 are held gives back those 2 and stops at zero. The supply is then
        // full again at 6, so no unit was lost or made on the way.
        Bar.PopActiveProp(Battle.currentAssets, 99);
        Assert.Equal(0, ShotUnits);
        Assert.Equal(MaxUnits, Battle.activePropDic[1].Find(static prop => prop.id == 1)!.number);

        Ui.LongPress(Path);
        Host.RunFrames(BoxFrames);
        Assert.Equal(MaxUnits, ShotUnits);
    }

    [Fact]
    public void An_empty_kinds_button_is_grey_and_a_click_pushes_nothing()
    {
        var button = PropButton(1);
        Host.RunFrames(1);
        // Adding -1 to the single unit leaves a record with a count of zero, and the button is
        // filled again from that record.
        var supply = Battle.AddActiveProp(1, 1, -1, false)!;
        Bar.UpdatePropButton(supply, button);

        Click(Path);

        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), button.GetChildOrThrow<UiText>("number").Color);
        Assert.Equal(0, ShotUnits);
    }

    [Fact]
    public void Only_the_shots_own_bird_is_given_back()
    {
        ConfirmOffer();
        var bird = Battle.currentAssets.currentBird!;
        // This bird sits on its own game object and was never on the shot. Neither it nor null may
        // clear the shot's bird.
        var other = new Engine.GameObject("Other").AddComponent<Bird.Entity.BirdEntity>();

        Bar.PopBird(other);
        Bar.PopBird(null);
        Assert.Same(bird, Battle.currentAssets.currentBird);

        Bar.PopBird(bird);
        Assert.Null(Battle.currentAssets.currentBird);
    }
}
