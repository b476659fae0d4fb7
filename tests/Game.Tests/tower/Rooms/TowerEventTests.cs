/*
 * Checks tower events by running an option on a small run and reading what it changed. Prepare
 * readies an event with chosen values, Choose calls the option, and Totals turns the run into one
 * line, so a change in a total that the row does not expect fails too. Results that vary by draw
 * are checked by ranges, by sorted counts, or with a setup that leaves one possible pick.
 */
using Engine.Diagnostics;
using Tower.Entity;
using Tower.Entity.Event;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>What each tower event's options do to a run, read as totals of the run record, and the star its numbers are read at.</summary>
public sealed class TowerEventTests : TowerEventTestBase
{
    /// <summary>The fixture run's totals, every event's starting point.</summary>
    private const string Start = "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150";

    /// <summary>
    /// Values lose their fraction in some events and are taken up in others: 30.7 in event 1 adds
    /// 30 score and 2.9 in event 2 adds 2 props, but 2.5 and 1.5 in event 5 take 3 props and give 2
    /// birds. Event 11 divides the score of 100 by the value, so 3 gives 33 shots and 30 gives 3
    /// props, and a value of 0 gives no shots. Health is granted to each kind: 25 on two birds adds
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0f, 4f, "birds 9/3 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 160")]
    [InlineData(1, 2, 25f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 200")]
    [InlineData(1, 3, 30.7f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 130 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(2, 3, 2.9f, 0f, "birds 5/2 props 12/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(3, 1, 0f, 0f, Start)]
    [InlineData(3, 3, 0f, 0f, Start)]
    [InlineData(4, 1, 0f, 0f, "birds 5/2 props 10/4 plus 0 magic 2/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(4, 2, 2.5f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/1 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(5, 1, 2.5f, 1.5f, "birds 7/2 props 7/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(5, 2, 1.5f, 2.5f, "birds 3/2 props 13/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(6, 1, 0f, 3f, "birds 5/2 props 13/5 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(6, 2, 25f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 200")]
    [InlineData(7, 1, 20f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 190")]
    [InlineData(7, 2, 5f, 0f, "birds 5/2 props 10/4 plus 3 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(7, 3, 3f, 0f, "birds 5/2 props 13/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(9, 1, 4.9f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 4 like 5 health 500 rooms 0 hp 150")]
    [InlineData(9, 3, 5f, 0f, "birds 5/2 props 10/4 plus 0 magic 3/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(10, 1, 2.5f, 0f, "birds 2/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(10, 2, 2.5f, 0f, "birds 5/2 props 7/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(10, 3, 40.5f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 60 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(11, 1, 3f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 0 shots 33 like 5 health 500 rooms 0 hp 150")]
    [InlineData(11, 1, 0f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 0 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(11, 2, 30f, 0f, "birds 5/2 props 13/4 plus 0 magic 1/0 score 0 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(13, 1, 12.9f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 112 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(13, 2, 0f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 200 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(13, 3, 7f, 7f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 107 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(14, 1, 2.5f, 0f, "birds 5/2 props 10/4 plus 2 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(14, 2, 2.5f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/1 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(15, 3, 9f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 109 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(16, 1, 2f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 2 hp 150")]
    [InlineData(16, 2, 2f, 0f, "birds 5/2 props 12/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 500 rooms 0 hp 150")]
    [InlineData(17, 1, 20f, 3f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 80 shots 0 like 8 health 500 rooms 0 hp 150")]
    [InlineData(17, 1, 0f, 7f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 9 health 500 rooms 0 hp 150")]
    [InlineData(17, 2, 100f, 0f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 100 shots 0 like 5 health 600 rooms 0 hp 150")]
    [InlineData(17, 3, 10f, 7f, "birds 5/2 props 10/4 plus 0 magic 1/0 score 110 shots 0 like 0 health 500 rooms 0 hp 150")]
    public void An_option_changes_the_run_by_its_values(int id, int option, float value0, float value1, string totals)
    {
        // Event 4's magic rank follows the room's: rank 3 offers rank-2 magic, of which the run lacks one.
        Run.roomEntity = TowerManager.GetRoom(0, 3);
        // Prepare gives a value the same number at every star, so the room's rank moves the magic
        // offered but not value0 and value1.
        Run.eventData = new EventData { eventId = id };
        var tale = Prepare(id, value0, value1);
        Assert.Equal(Start, Totals());

        Choose(tale, option);

        // Several rows ask for more than the run can take: in event 7, a value of 5 upgrades 3
        // prop kinds, as many as have copies; in event 9 it brings the magic to the 3 that exist;
        // in event 17 a like of 5 stops at 9 when raised by 7 and at 0 when lowered by 7.
        Assert.Equal(totals, Totals());
    }

    [Fact]
    public void Melting_the_props_leaves_one_kind_of_the_three_with_all_copies()
    {
        // This drops the single copy of 1/2 and its kind, leaving counts of 5, 0 and 4, which add
        // up to 9.
        Map.RemoveActiveProp(1, 2, isUpdateGoods: false);
        Prepare(3).Confirm1();

        // Sorting makes the check independent of which kind is left with the copies.
        var counts = TowerUtils.GetPropList(-1, containZero: true).Select(static prop => prop.number).Order().ToList();
        Assert.Equal([0, 0, 9], counts);
    }

    [Fact]
    public void The_storm_gives_each_kind_a_count_below_its_bound_and_new_factors_only_where_it_should()
    {
        // Prop 4/1 adds a rank the fixture run does not own, because the bound of a prop depends
        // on its rank.
        Map.AddActiveProp(4, 1, 1, isUpdateGoods: false);
        var blue = Run.assetsEntity.birdDic[2];
        Map.AddBird(2, -2, isUpdateGoods: false);
        var rates = blue.attr.damageRate;
        rates.toBuilding = 1.25f;

        var storm = Prepare(15);
        // The factors are tested before Confirm1, which deals new copy counts and would undo the
        // setup of one bird with copies and one without.
        storm.Confirm2();
        // Blue has no copies left, so these factors stay at 1.
        Assert.Equal((1f, 1f), (rates.toWooden, rates.toPig));
        var red = Run.assetsEntity.birdDic[1].attr.damageRate;
        Assert.All([red.toWooden, red.toStone, red.toGlass, red.toMetal, red.toFlight, red.toPig], static factor => Assert.InRange(factor, 0f, 2f));
        Assert.Equal((1f, 1f), (red.toBuilding, red.toBird));

        storm.Confirm1();
        Assert.All(TowerUtils.GetBirdList(containZero: true), static bird => Assert.InRange(bird.number, 0, Event15Entity.BirdCountBound - 1));
        Assert.All(TowerUtils.GetPropList(-1, containZero: true), static prop => Assert.InRange(prop.number, 0, Event15Entity.PropCountBound(prop.rank) - 1));
    }

    [Fact]
    public void A_sacrifice_of_the_last_bird_kind_with_copies_changes_nothing()
    {
        // With blue at 0 copies, red is the last kind with any, so the option leaves its 3 copies
        // and adds no shots.
        Map.AddBird(2, -2, isUpdateGoods: false);

        Prepare(12, 5f).Confirm1();

        // The first nine characters of the totals are the bird part, as both of its numbers have
        // one digit here.
        Assert.Equal(("birds 3/2", 0), (Totals()[..9], Run.pendingShots));
    }

    [Fact]
    public void Training_names_a_bird_with_copies_and_raises_that_kind()
    {
        // Taking blue's copies leaves red as the only bird that can be named, which makes the pick
        // certain.
        Map.AddBird(2, -2, isUpdateGoods: false);
        var red = Run.assetsEntity.birdDic[1].attr;
        var (speed, toPig) = (red.speed, red.extraDamageRate.toPig);

        // Value 0 goes unseen, since the first placeholder shows the bird's title; 0.25 is the
        // raise for both options.
        var training = (Event8Entity)Prepare(8, 0f, 0.25f);
        Assert.Equal("红鸟 0.25", training.option1Content);
        training.Confirm1();
        training.Confirm3();

        Assert.Equal((speed + 0.25f, toPig + 0.25f), (red.speed, red.extraDamageRate.toPig));
    }

    /// <summary>
    /// Rank 5 reads the fifth star value; without a room or without event data the first is read.
    /// </summary>
    [Theory]
    [InlineData(1, true, "1 个")]
    [InlineData(5, true, "5 个")]
    [InlineData(5, false, "1 个")]
    [InlineData(0, true, "1 个")]
    public void Values_are_read_at_the_rooms_rank_while_the_run_shows_an_event(int roomRank, bool hasEventData, string shown)
    {
        Run.roomEntity = roomRank == 0 ? null : TowerManager.GetRoom(0, roomRank);
        Run.eventData = hasEventData ? new EventData { eventId = 13 } : null;
        var tale = EventKinds.Create(13)!;
        List<EventValueEntity> ByStar() => [new() { starValueList = [1, 2, 3, 4, 5, 6] }, new() { isString = true, stringValue = "个" }];
        tale.Use(new EventTemplate { contentValueList = ByStar(), option1ValueList = ByStar(), option2ValueList = ByStar(), option3ValueList = ByStar() });
        tale.BeforeOpen(Row(13));
        var read = tale.GetValue(1, 0);
        // Clearing the event data after opening must not send the reads back to star 1: at rank 5
        // the value stays 5.
        Run.eventData = null;

        Assert.Equal((shown, read), (tale.option1Content, tale.GetValue(1, 0)));
        TowerUtils.ChangeScore(-Run.score);
        tale.Confirm1();
        Assert.Equal((int)read, Run.score);
    }

    private static TowerManager Map => TowerManager.Instance!;

    private static void Choose(EventEntity tale, int option)
    {
        switch (option)
        {
            case 1:
                tale.Confirm1();
                break;
            case 2:
                tale.Confirm2();
                break;
            default:
                tale.Confirm3();
                break;
        }
    }

    private static string Totals()
    {
        // Kinds with 0 copies are included, so the number after the slash counts kinds owned, not
        // kinds in stock.
        var birds = TowerUtils.GetBirdList(containZero: true);
        var props = TowerUtils.GetPropList(-1, containZero: true);
        var magic = TowerUtils.GetMagicList(-1, Magic.Enum.MagicType.All);
        var rival = Run.globalPropertyEntity;
        // Max health is summed per kind, not per copy: 100 + 50 = 150 for the fixture run.
        return $"birds {birds.Sum(static b => b.number)}/{birds.Count} props {props.Sum(static p => p.number)}/{props.Count} " +
               $"plus {props.Count(static p => p.isPlus)} magic {magic.Count}/{magic.Count(static m => m.isPlus)} score {Run.score} " +
               $"shots {Run.pendingShots} like {rival.kesmarLike} health {rival.kesmarHealth} rooms {Run.dreamlandList.Count} " +
               $"hp {birds.Sum(static b => b.attr.maxHealth)}";
    }
}
