/*
 * Each test runs a kit level with five birds and one pig, waits for the offer and adds a prop to
 * the supply. PushProp then moves one unit from the supply to the shot's prop, and PopProp moves
 * one back. The tests compare the two numbers and check which objects exist afterwards.
 */
using Game.Tests.battle;
using Level.Static;
using Prop.Entity;

namespace Game.Tests.props;

/// <summary>Props moved between the supply and the shot one unit at a time.</summary>
public sealed class PropUnitTests : BattleFlowTestBase
{
    public PropUnitTests() => StartGame(Assets.WriteKit().WriteKitLevel(1, birds: 5, pigs: 1));

    [Fact]
    public void Units_move_onto_a_shot_prop_of_its_own_up_to_the_kinds_largest_count_and_back()
    {
        StartAreaLevel(1);
        WaitForOffer();
        // The limit of 3 is set on the kind's prefab. Of the four pushes below the last is
        // refused, so 5 units split into 2 in the supply and 3 on the shot.
        LevelCommonStatic.activePropPrefabDic[1][1].maxNumber = 3;
        var supply = Battle.AddActiveProp(1, 1, 5, false)!;
        // The shot begins without a prop, so the first push has to make one.
        Battle.currentAssets.currentActiveProp = null;

        for (var i = 0; i < 4; i++)
        {
            Battle.PushProp(supply);
        }

        var shot = Battle.currentAssets.currentActiveProp!;
        Assert.NotSame(supply, shot);
        Assert.Equal((2, 3), (supply.number, shot.number));
        Assert.Equal(1, shot.count);

        Battle.PopProp(supply);
        Battle.PopProp(supply);
        Battle.PopProp(supply);
        // The frame lets the emptied shot prop be destroyed before it is checked.
        Host.RunFrames(1);

        Assert.Equal(5, supply.number);
        Assert.Null(Battle.currentAssets.currentActiveProp);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void A_push_of_another_kind_gives_back_the_shot_props_units_first_even_when_it_holds_none()
    {
        StartAreaLevel(1);
        WaitForOffer();
        var first = Battle.AddActiveProp(1, 1, 2, false)!;
        Battle.currentAssets.currentActiveProp = null;
        Battle.PushProp(first);
        var emptyOther = Battle.currentAssets.currentActiveProp!;
        // The shot's prop is disguised as another kind with no units left. The next push must
        // still replace it instead of adding to it.
        emptyOther.id = 99;
        emptyOther.number = 0;

        Battle.PushProp(first);

        Assert.Equal(1, Battle.currentAssets.currentActiveProp!.id);
        Assert.NotSame(emptyOther, Battle.currentAssets.currentActiveProp);
    }

    [Fact]
    public void Removing_a_supply_prop_by_rank_0_or_an_unknown_id_changes_nothing()
    {
        StartAreaLevel(1);
        WaitForOffer();
        Battle.AddActiveProp(1, 1, 2, false);
        Battle.RemoveActiveProp(0, 1);
        Battle.RemoveActiveProp(1, 7);
        Assert.Single(Battle.activePropDic[1]);

        Battle.RemoveActiveProp(1, 1);
        Assert.Empty(Battle.activePropDic[1]);
        // Removal empties the supply but must leave the prefab, from which this kind is made.
        Assert.NotNull(LevelCommonStatic.activePropPrefabDic[1][1]);
    }
}
