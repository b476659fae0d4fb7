/*
 * Runs the forge room without its box. Enter gets a room from TowerManager, sets its sub kind and
 * calls OnEnter, which fills the static ForgeRoomEntity.Data with the offer. The tests read that
 * offer, confirm choices by index and count upgrades over the whole run with UpgradedKinds. An
 * upgrade that a test prepares has to come before Enter, because the offer is built there, and
 * OnClose clears Data.
 */
using Tower.Entity.Room;
using Tower.Manager;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The forge's offer of kinds not yet upgraded, its limit by rank, what a confirmed choice upgrades, and its before and after texts.</summary>
public sealed class ForgeRoomTests : TowerEventTestBase
{
    private const int ForgeRoomId = 4;

    /// <summary>
    /// The rows put the second choice between ranks 5 and 6: two choices upgrade nothing at rank 5
    /// but two kinds at rank 6. Three at rank 6 also upgrade nothing, so a choice over the limit is
    /// refused whole and not cut down. Sub kind 9 offers nothing, and CheckConfirm still accepts a
    /// choice of zero there.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1, 3, 1)]
    [InlineData(2, 1, 1, 2, 1)]
    [InlineData(6, 1, 2, 3, 2)]
    [InlineData(6, 1, 3, 3, 0)]
    [InlineData(5, 1, 2, 3, 0)]
    [InlineData(4, 2, 1, 1, 1)]
    [InlineData(4, 3, 1, 1, 1)]
    [InlineData(3, 9, 0, 0, 0)]
    public void A_choice_within_the_limit_upgrades_the_chosen_kinds(int rank, int subId, int chosen, int offered, int upgraded)
    {
        var room = Enter(rank, subId);
        var data = ForgeRoomEntity.Data!;
        Assert.Equal(offered, data.activePropList.Count + data.passivePropList.Count + data.magicList.Count);
        Assert.Equal(rank < ForgeRoomEntity.TwoChoicesRank ? 1 : 2, data.maxSelectNumber);

        ForgeRoomEntity.ConfirmForge([.. Enumerable.Range(0, chosen)]);

        Assert.Equal(upgraded, UpgradedKinds());
        Assert.Equal(chosen <= data.maxSelectNumber, ForgeRoomEntity.CheckConfirm(chosen));
        room.OnClose();
        Assert.Null(ForgeRoomEntity.Data);
    }

    [Fact]
    public void Upgraded_kinds_are_left_out_and_kinds_without_copies_offered()
    {
        TowerManager.Instance!.SetPropPlus(TowerUtils.GetActivePropList(1, containZero: true).Find(static prop => prop.id == 1), isUpdateGoods: false);

        Enter(rank: 3, subId: 1);

        Assert.Equal([2, 3], ForgeRoomEntity.Data!.activePropList.Select(static prop => prop.id).Order());
    }

    [Fact]
    public void A_run_with_everything_upgraded_gets_an_empty_forge_whose_close_changes_nothing()
    {
        // The final count is 1 because the run has a single passive kind, marked here by hand; the
        // empty forge and its close must not add to it.
        TowerUtils.GetPassivePropList(-1, containZero: true).ForEach(static prop => prop.isPlus = true);
        var room = Enter(rank: 4, subId: 2);

        Assert.Empty(ForgeRoomEntity.Data!.passivePropList);
        room.OnClose();
        Assert.Equal(1, UpgradedKinds());
    }

    [Fact]
    public void The_texts_show_a_props_values_at_star_one_before_and_after_the_upgrade()
    {
        // Placeholders are filled in the order of valueList. The new text shows 1.5 times each
        // value: 10 becomes 15, and 0.25 becomes 0.375, written as 37.5%.
        var prop = new Prop.Entity.ActivePropEntity { desc = "伤害{0}，范围{1}" };
        prop.valueList.Add(new Game.Entity.ValueEntity { starValueList = [10, 20, 30] });
        prop.valueList.Add(new Game.Entity.ValueEntity { baseValue = 0.25f, isPercentage = true });

        Assert.Equal("伤害[color=#00FF00]10[/color]，范围[color=#00FF00]25%[/color]", ForgeRoomEntity.GetOldContent(prop));
        Assert.Equal("伤害[color=#00FF00]15[/color]，范围[color=#00FF00]37.5%[/color]", ForgeRoomEntity.GetNewContent(prop));
    }

    private static ForgeRoomEntity Enter(int rank, int subId)
    {
        var room = (ForgeRoomEntity)TowerManager.GetRoom(ForgeRoomId, rank);
        room.subId = subId;
        room.OnEnter();
        return room;
    }

    private static int UpgradedKinds() =>
        TowerUtils.GetPropList(-1, containZero: true).Count(static prop => prop.isPlus) +
        TowerUtils.GetMagicList(-1, Magic.Enum.MagicType.All).Count(static magic => magic.isPlus);
}
