/*
 * Checks the train room from drawing its slots to training the birds, over a small training table
 * and a blue bird with a skill. Start writes the table and then starts the map, so it comes first
 * in a test. Enter lets the room draw slots from its sub kind, while Open stores given slots and
 * runs OnBeforeOpen and OnOpen without a draw. PushBird and PopBird change the seating, and
 * OnClose trains the seated birds and clears the stored data.
 */
using BirdCommon.Entity;
using Engine.Diagnostics;
using Game.Tests.Support;
using Level.Static;
using Save.Constant;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;

namespace Game.Tests.tower.Rooms;

/// <summary>The train room's slots by sub kind, the birds put into them, what a slot shows, and the training applied when the room closes.</summary>
public sealed class TrainRoomTests : RoomMapTestBase
{
    public const int TrainRoomId = 9;

    /// <summary>One row of each sort; group 1 has a single row.</summary>
    public const string Trainings = """
        [ { "id": 1, "key": "health", "title": "生命上限", "value": 30, "isPercentage": false },
          { "id": 2, "key": "skillRange", "title": "技能范围", "value": 0.1, "isPercentage": false },
          { "id": 2, "key": "skillCount", "title": "技能次数", "value": 1, "isPercentage": false },
          { "id": 2, "key": "skillValue2", "title": "技能数值", "value": 5, "isPercentage": false },
          { "id": 3, "key": "toStone", "title": "对石头伤害", "value": 0.05, "isPercentage": true },
          { "id": 4, "key": "extraToPig", "title": "对猪额外伤害", "value": 0.1, "isPercentage": true } ]
        """;

    /// <summary>A bird with a skill of range 4 and two values, the second a percentage, and an extra factor against pigs of 1.2.</summary>
    public const string BlueBird = """
        { "components": [ { "type": "BirdEntity", "fields": { "id": 2, "title": "蓝鸟", "attr": {
          "maxHealth": 100, "speed": 5, "extraDamageRate": { "toPig": 1.2 },
          "skillAttr": { "count": 1, "range": 4, "valueList": [ { "title": "伤害", "baseValue": 10 }, { "title": "比例", "baseValue": 0.25, "isPercentage": true } ] } } } } ] }
        """;

    /// <summary>
    /// Only the bird is written here; the map starts later in Start, because a test may bring its
    /// own training table.
    /// </summary>
    public TrainRoomTests() => Assets.WriteTemplate("Prefabs/Bird/2", BlueBird);

    /// <summary>
    /// The raise is the row's value times the rank, divided by all slots, filled or not: health
    /// gives 30 × 4 / 3 = 40, so 100 becomes 140. For the skill range it is a share of the range,
    /// 0.1 × 6 / 2 = 0.3 and 4 × 1.3 = 5.2. The second skill value is a percentage and stays at
    /// 0.25.
    /// </summary>
    public static TheoryData<string[], int, Func<BaseAttr, float>, float> Raises => new()
    {
        { ["health", "health", "health"], 4, static attr => attr.maxHealth, 140f },
        { ["skillRange", "health"], 6, static attr => attr.skillAttr!.range, 5.2f },
        { ["extraToPig"], 2, static attr => attr.extraDamageRate.toPig, 1.4f },
        { ["toStone"], 5, static attr => attr.damageRate.toStone, 1.25f },
        { ["skillCount"], 1, static attr => attr.skillAttr!.count, 2f },
        { ["skillValue2"], 3, static attr => attr.skillAttr!.valueList[1].GetValue(1), 0.25f },
    };

    [Theory]
    [MemberData(nameof(Raises))]
    public void The_bird_in_the_first_slot_is_raised_by_the_amount_times_the_rank_over_the_slots_and_the_template_keeps_its_value(
        string[] slots, int rank, Func<BaseAttr, float> attribute, float expected)
    {
        Start();
        var template = LevelCommonStatic.birdPrefabDic[2];
        // Read before the training, to show that raising the run's bird leaves the template alone.
        var before = attribute(template.attr);
        var bird = TowerManager.Instance!.CreateBird(2, isUpdateGoods: false)!;
        var room = Open(rank, slots);

        room.PushBird(bird, 0);
        room.OnClose();

        Assert.Equal(expected, attribute(bird.attr), 4);
        Assert.Equal(before, attribute(template.attr));
        Assert.Null(TrainRoomEntity.Data);
    }

    /// <summary>
    /// The extra factor is shown as its part above 1, so 1.2 reads 20% and a raise of 0.1 × 2 makes
    /// it 40%. The range at rank 6 grows by 0.6 of itself, 4 × 1.6 = 6.4. The percentage skill
    /// value is not raised and shows an empty amount.
    /// </summary>
    [Theory]
    [InlineData("extraToPig", 2, "对猪额外伤害", "20%", "40%", "+20%")]
    [InlineData("skillValue2", 3, "比例", "25%", "25%", "")]
    [InlineData("skillRange", 6, "技能范围", "4", "6.4", "+60%")]
    [InlineData("health", 1, "生命上限", "100", "130", "+30")]
    public void A_slot_shows_the_birds_value_before_and_after_its_training(string key, int rank, string title, string oldValue, string newValue, string amount)
    {
        Start();
        var bird = TowerManager.Instance!.CreateBird(2, isUpdateGoods: false)!;
        var room = Open(rank, [key]);
        var row = Utils.LubanUtils.Tables.TrainItem[key];
        // A skill value takes its title from the bird's own value list; for other keys
        // SkillValueIndex gives null and the table's title is used.
        var shownTitle = TrainRoomEntity.SkillValueIndex(key) is { } n ? TrainRoomEntity.GetBirdSkillValueTitle(bird, n) : row.Title;

        Assert.Equal(
            (title, oldValue, newValue, amount),
            (shownTitle, TrainRoomEntity.GetOldValueStr(bird, row), room.GetNewValueStr(bird, row), room.GetAddValueStr(row)));
    }

    /// <summary>
    /// Sub kind 1 draws from rows with id 1, sub kind 2 from ids 3 and 4, sub kind 3 from id 2.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "health" })]
    [InlineData(2, new[] { "toStone", "extraToPig" })]
    [InlineData(3, new[] { "skillRange", "skillCount", "skillValue2" })]
    public void A_room_draws_one_to_three_slots_from_the_rows_of_its_sub_kind(int subId, string[] keys)
    {
        Start();
        var drawn = new HashSet<string>();
        // The draw varies between visits, so the keys of 30 visits are gathered before the
        // comparison with the full set.
        for (var visit = 0; visit < 30; visit++)
        {
            Enter(subId, rank: 3);
            Assert.InRange(TrainRoomEntity.Data!.trainItemList.Count, 1, TrainRoomEntity.MaxSlots);
            drawn.UnionWith(TrainRoomEntity.Data.trainItemList);
        }

        Assert.Equal(keys.Order(), drawn.Order());
    }

    /// <summary>
    /// Sub kind 9 matches no row of the table; sub kind 1 finds none because the second table holds
    /// only a row with id 2.
    /// </summary>
    [Theory]
    [InlineData(9, Trainings)]
    [InlineData(1, """[ { "id": 2, "key": "skillCount", "title": "技能次数", "value": 1, "isPercentage": false } ]""")]
    public void A_sub_kind_without_rows_gives_a_room_with_nothing_to_train_that_closes_and_changes_nothing(int subId, string table)
    {
        Start(table);
        var bird = TowerManager.Instance!.CreateBird(2, isUpdateGoods: false)!;
        var room = Enter(subId, rank: 6);
        room.OnBeforeOpen();
        room.OnOpen();

        // With no slots there is no free one for -1 to find, and closing has a slot count of 0 to
        // cope with.
        room.PushBird(bird, -1);
        room.OnClose();

        Assert.Empty(room.Slots);
        Assert.Equal(100f, bird.attr.maxHealth);
        Assert.Equal(1f, bird.attr.skillAttr!.count);
    }

    [Fact]
    public void A_bird_sits_in_one_slot_a_click_fills_the_first_free_one_and_a_drop_moves_it()
    {
        Start();
        var map = TowerManager.Instance!;
        var red = map.CreateBird(1, isUpdateGoods: false)!;
        var blue = map.CreateBird(2, isUpdateGoods: false)!;
        var room = Open(3, ["health", "health", "toStone"]);

        room.PushBird(red, -1);
        // A seated bird clicked again keeps its slot and takes no other.
        room.PushBird(red, -1);
        Assert.Equal([1, 0, 0], Seats(room));

        room.PushBird(blue, -1);
        room.PushBird(red, 2);
        Assert.Equal([0, 2, 1], Seats(room));

        // Blue pushes red out of slot 2 and leaves slot 1 empty; popping the empty slot 0 changes
        // nothing.
        room.PushBird(blue, 2);
        room.PopBird(0);
        Assert.Equal([0, 0, 2], Seats(room));
    }

    [Fact]
    public void A_stored_slot_the_tables_no_longer_know_is_dropped_with_a_log_line_on_opening()
    {
        Start();
        using var log = new LogCapture();
        // Neither toBird nor skillValue1 has a row in the training table, so health alone stays.
        var room = Open(2, ["health", "toBird", "skillValue1"]);

        Assert.Equal(["health"], room.Slots);
        Assert.Contains(log.Lines, static line => line.Level == LogLevel.Warning && line.Message.Contains("train room", StringComparison.Ordinal));
    }

    [Fact]
    public void A_key_outside_the_attributes_is_refused_by_name()
    {
        Start();
        var bird = TowerManager.Instance!.CreateBird(2, isUpdateGoods: false)!;

        Assert.Equal("没有找到key：toBird", Assert.Throws<KeyNotFoundException>(() => TrainRoomEntity.GetValue(bird, "toBird")).Message);
        Assert.Throws<KeyNotFoundException>(() => TrainRoomEntity.AddValue(bird, "toBird", 1f));
    }

    /// <summary>The map over the train table <paramref name="trainings"/>.</summary>
    private void Start(string trainings = Trainings)
    {
        Assets.WriteTable("bird_trainitem", trainings);
        StartMap();
    }

    private static TrainRoomEntity Enter(int subId, int rank)
    {
        var room = (TrainRoomEntity)TowerManager.GetRoom(TrainRoomId, rank);
        room.subId = subId;
        room.OnEnter();
        return room;
    }

    /// <summary>A room of the rank standing open on the given slots.</summary>
    private static TrainRoomEntity Open(int rank, string[] slots)
    {
        var room = (TrainRoomEntity)TowerManager.GetRoom(TrainRoomId, rank);
        SaveDataConstant.TowerCurrentData.trainData = new TrainData { trainItemList = [.. slots] };
        room.OnBeforeOpen();
        room.OnOpen();
        return room;
    }

    /// <summary>
    /// Each slot becomes the id of its bird, 1 for red and 2 for blue, or 0 when empty.
    /// </summary>
    private static int[] Seats(TrainRoomEntity room) => Enumerable.Range(0, room.Slots.Count).Select(i => room.BirdIn(i)?.id ?? 0).ToArray();
}
