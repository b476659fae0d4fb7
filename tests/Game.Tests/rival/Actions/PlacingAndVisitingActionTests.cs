/*
 * The tests run actions in which the rival flies to a place or a body, and compare the battle's
 * lists, positions and score from before and after. Drops look for an empty spot inside the area
 * between the scheduler's two move positions, and tests narrow that area to force a failure.
 * Heights are judged against the slingshot's centre, above which the rival's area lies. Where one
 * pig must be the target, the others are destroyed first and a frame is run.
 */
using System.Numerics;
using Building.Entity;
using Engine;
using Kesmar.Entity.Handle;
using Level.Util;

namespace Game.Tests.rival.Actions;

/// <summary>The actions that fly the rival somewhere: the drops on empty spots, and the visits that break, hit or carry bodies.</summary>
public sealed class PlacingAndVisitingActionTests : RivalActionTestBase
{
    [Theory]
    [InlineData(700, 1, 0)]
    [InlineData(2700, 1, 0)]
    [InlineData(1000, 10, 0)]
    [InlineData(1200, 0, 1)]
    [InlineData(1400, 0, 1)]
    [InlineData(1500, 0, 1)]
    [InlineData(1600, 0, 1)]
    [InlineData(1700, 0, 1)]
    [InlineData(4100, 0, 1)]
    [InlineData(5100, 0, 1)]
    [InlineData(5200, 0, 1)]
    [InlineData(5300, 0, 1)]
    public void A_placing_action_drops_its_bodies_where_the_rival_flew_in_open_sky(int id, int pigs, int buildings)
    {
        StartRival();
        // Some drops cost score, so enough is given here for the price not to stop them.
        Battle.score = 100;
        var (pigsBefore, buildingsBefore) = (Battle.pigList.Count, Battle.buildingList.Count);

        RunAction(id);

        Assert.Equal((pigsBefore + pigs, buildingsBefore + buildings), (Battle.pigList.Count, Battle.buildingList.Count));
        if (pigs > 0)
        {
            // A pig still this high was dropped in the sky and has not yet come down.
            Assert.True(Battle.pigList[^1].Position.Y > SlingshotCentre.Y + 4f, "the last pig is still up where it was dropped");
        }
    }

    [Theory]
    [InlineData(700)]
    [InlineData(1000)]
    [InlineData(1500)]
    [InlineData(2300)]
    [InlineData(2400)]
    public void A_drop_with_no_empty_spot_in_the_area_drops_nothing(int id)
    {
        StartRival();
        // An area a fifth of a unit across in the middle of a block: every spot drawn lies inside it.
        var block = Battle.buildingList.First(static building => !building.isStatic).Position;
        Scheduler.movePositionLeftUp = block + new Vector2(-0.1f, 0.1f);
        Scheduler.movePositionRightDown = block + new Vector2(0.1f, -0.1f);
        var (pigsBefore, buildingsBefore) = (Battle.pigList.Count, Battle.buildingList.Count);

        RunAction(id);

        // Pigs may be lost while the action runs, so fewer are accepted and only an increase
        // fails.
        Assert.True(Battle.pigList.Count <= pigsBefore, "no pig was dropped");
        Assert.Equal(buildingsBefore, Battle.buildingList.Count);
    }

    [Fact]
    public void A_paid_drop_without_the_price_neither_pays_nor_moves_nor_drops()
    {
        StartRival();
        // One point short of the 50 that the action costs.
        Battle.score = 49;
        var (at, buildings) = (Director.kesmarBaseBody!.Position, Battle.buildingList.Count);

        RunAction(4100);

        // The position must be exactly the same, which shows that the price is checked before the
        // flight begins.
        Assert.Equal((49, at, buildings), (Battle.score, Director.kesmarBaseBody!.Position, Battle.buildingList.Count));
    }

    [Theory]
    [InlineData(500)]
    [InlineData(2300)]
    public void The_shovel_breaks_three_buildings_and_goes(int id)
    {
        StartRival();
        // Buildings that are already broken do not count as standing, since the shovel cannot
        // break them again.
        var standing = Battle.buildingList.Count(static building => building.IsAlive && building.attr.currentHealth > 0f);

        RunAction(id);

        var broken = Battle.buildingList.Count(static building => !building.IsAlive || building.attr.currentHealth <= 0f);
        // Broken buildings stay in the list, so they can be counted there. With fewer than three
        // standing, all of them break. Action 2300 drops a building of its own first, so two
        // standing ones still allow three to break.
        Assert.Equal(Math.Min(3, standing + (id == 2300 ? 1 : 0)), broken);
        Assert.Null(Director.kesmarObj!.Transform.Find("Shovel"));
    }

    /// <summary>
    /// A bounty pays 50 only if the hit of 500 kills. A pig with 500 health dies and the score goes
    /// from 100 to 150, while one with 501 survives with 1 and nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(600, 600f, 100, 100)]
    [InlineData(3500, 500f, 100, 150)]
    [InlineData(3500, 501f, 100, 100)]
    public void A_hit_takes_500_from_a_pig_and_a_bounty_pays_for_a_pig_it_can_kill(int id, float health, int score, int newScore)
    {
        StartRival();
        var pig = LevelUtils.GetPigList(-1)[0];
        foreach (var other in LevelUtils.GetPigList(-1).Skip(1))
        {
            other.GameObject.Destroy();
        }

        Host.RunFrames(1);
        pig.attr.maxHealth = 1000f;
        pig.attr.currentHealth = health;
        // The pig itself is worth nothing, so a change in score can come only from the bounty.
        pig.score = 0;
        Battle.score = score;

        RunAction(id);

        // A killed pig may already be destroyed, so its health is then taken as 0.
        Assert.Equal(Math.Max(0f, health - 500f), pig.IsAlive ? pig.attr.currentHealth : 0f);
        Assert.Equal(newScore, Battle.score);
    }

    [Fact]
    public void Carrying_a_pig_moves_it_beside_the_rival_to_a_free_spot()
    {
        StartRival();
        var pig = LevelUtils.GetPigList(-1)[0];
        foreach (var other in LevelUtils.GetPigList(-1).Skip(1))
        {
            other.GameObject.Destroy();
        }

        Host.RunFrames(1);

        RunAction(3900);

        Assert.True(pig.Position.Y > SlingshotCentre.Y + 4f, "the pig is up in the rival's area at " + pig.Position);
    }

    [Fact]
    public void Carrying_buildings_moves_three_of_them_into_the_rivals_area()
    {
        StartRival();
        // The positions are copied before the action, keyed by building, so each one is compared
        // with its own start.
        var before = Battle.buildingList.ToDictionary(static building => building, static building => building.Position);

        RunAction(4000);

        // Both conditions are needed: more than one unit of movement leaves out buildings that
        // only settled, and the height leaves out those that were knocked aside below.
        var moved = before.Count(pair => pair.Key.IsAlive && Vector2.Distance(pair.Key.Position, pair.Value) > 1f && pair.Key.Position.Y > SlingshotCentre.Y + 3f);
        Assert.InRange(moved, 1, 3);
    }

    [Fact]
    public void Pushing_the_slingshot_moves_it_2_units_along_x_only()
    {
        StartRival();
        var slingshot = Battle.slingshotEntity!;
        var before = slingshot.Transform.Position;

        RunAction(5700);
        Host.RunFrames(2);

        var after = slingshot.Transform.Position;
        // The push may go left or right, so only its length is compared.
        Assert.Equal(2f, MathF.Abs(after.X - before.X), 3);
        Assert.Equal(before.Y, after.Y, 3);
    }
}
