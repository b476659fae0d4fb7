/*
 * Supplies and takes props through TowerUtils.SupplyProp in a running battle and checks that the
 * battle's prop number moves by exactly the signed count.
 */
using Game.Tests.battle;
using Level.Util;
using Tower.Util;

namespace Game.Tests.tower;

/// <summary>The tower's supply of props inside a battle.</summary>
public sealed class BattleSupplyTests : BattleFlowTestBase
{
    [Fact]
    public void Each_prop_supplied_in_a_battle_is_one_copy_added_or_taken_whatever_the_stack()
    {
        StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 3, pigs: 1));
        StartAreaLevel(1);
        WaitForOffer();
        ConfirmOffer();
        Battle.AddActiveProp(1, 1, 3, false);
        // Read once a prop is already held, so the checks are on differences: +2, then -1, ends at
        // before + 1.
        var before = LevelUtils.GetPropNumber();

        TowerUtils.SupplyProp(Battle, rank: 1, 2);
        Assert.Equal(before + 2, LevelUtils.GetPropNumber());
        TowerUtils.SupplyProp(Battle, rank: 1, -1);
        Assert.Equal(before + 1, LevelUtils.GetPropNumber());
    }
}
