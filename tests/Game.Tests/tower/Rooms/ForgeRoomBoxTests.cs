/*
 * Plays the forge through ForgeRoomBox: two choices are refused on confirming, then a single one
 * is accepted and ends the room. Upgraded counts the result in the run's inventory before and
 * after.
 */
using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Save.Constant;
using Tower.Check;
using Tower.Enum;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The forge played through its box: a choice over the limit is refused, one within it upgrades that kind.</summary>
public sealed class ForgeRoomBoxTests : ScreenTestBase
{
    private const int ForgeRoomId = 4;

    /// <summary>Frames well past the room's opening time.</summary>
    private const int OpenedFrames = 60;

    [Fact]
    public void Two_chosen_at_a_rank_below_six_are_refused_and_one_is_upgraded()
    {
        StartAtTitle();
        RoomMapSwitch.Start(ForgeRoomId);
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.ForgeCom is { isOpen: true, IsInTransition: false }, 1200, "the forge stands");
        // Further frames let the room's opening time pass, so that the clicks below count.
        Host.RunFrames(OpenedFrames);
        var run = SaveDataConstant.TowerCurrentData;
        var entries = Ui.Find<UiList>("ForgeRoomBox/list");
        // At least two entries are needed, as the first two are both clicked.
        Assert.InRange(entries.NumChildren, 2, 3);

        Click(entries.GetChildAt(0));
        Click(entries.GetChildAt(1));
        Click("ForgeRoomBox/confirm");
        Assert.Equal((TowerState.InRoom, 0), (run.towerState, Upgraded()));

        // This click has to leave exactly one entry chosen after the refusal.
        Click(entries.GetChildAt(0));
        Click("ForgeRoomBox/confirm");
        Assert.Equal((TowerState.SelectBattle, 1), (run.towerState, Upgraded()));
        Assert.Null(run.forgeData);
    }

    /// <summary>
    /// Props and magics are added together, so the test need not know which the chosen entry was.
    /// </summary>
    private static int Upgraded() =>
        TowerUtils.GetPropList(-1, containZero: true).Count(static prop => prop.isPlus) +
        TowerUtils.GetMagicList(-1, Magic.Enum.MagicType.All).Count(static magic => magic.isPlus);
}
