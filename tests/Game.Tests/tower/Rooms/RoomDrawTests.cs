/*
 * Covers the random draws of the room map and the steps that follow a room, on runs started with
 * chosen tables. Each test calls StartMap first, with its own room or reward rows where the shared
 * ones would not give the wanted case. Random results are tested by drawing many times and looking
 * at the set. The last two tests drive the run itself: RoomSuccess works through the queued
 * dreamlandList before the layer moves on, and CloseRoom takes effect only after the opening time.
 */
using Level.Static;
using Save.Constant;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Manager;
using Tower.Static;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The room map's draws and the steps after a room: ranks by layer, the rooms that follow, extra rooms, rewards, and their empty cases.</summary>
public sealed class RoomDrawTests : RoomMapTestBase
{
    /// <summary>
    /// Large enough for the lowest and the highest rank both to turn up; the range tests fail if
    /// either end is missing.
    /// </summary>
    private const int Draws = 200;

    /// <summary>
    /// Mode 0 has no parent, passed as -1, and its highest rank grows with the layer: 3 at layer 1,
    /// 6 at layer 12. Mode 1 stays within one of the parent and inside 1 to 6, so parent 1 gives 1
    /// to 2 and parent 6 gives 5 to 6, even at layer 20.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, -1, 1, 3)]
    [InlineData(12, 0, true, -1, 1, 6)]
    [InlineData(1, 1, true, 1, 1, 2)]
    [InlineData(20, 1, true, 6, 5, 6)]
    public void Drawn_ranks_follow_the_layer_or_stay_near_the_parent_within_1_to_6(int layer, int mode, bool useCooldown, int parentRank, int lowest, int highest)
    {
        StartMap();
        var ranks = Enumerable.Range(0, Draws).Select(_ => TowerManager.GetRandomRoom(layer, mode, useCooldown, parentRank).rank).ToHashSet();

        // Equality on both ends shows more than a range check: the outermost ranks can really be
        // drawn.
        Assert.Equal(lowest, ranks.Min());
        Assert.Equal(highest, ranks.Max());
    }

    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(20, 3, 6)]
    [InlineData(30, 4, 6)]
    public void An_extra_room_rank_rises_with_the_layer(int layer, int lowest, int highest)
    {
        StartMap();
        // GetRandomRank takes no layer, so the run's own layer has to be set before drawing.
        SaveDataConstant.TowerCurrentData.layer = layer;
        var ranks = Enumerable.Range(0, Draws).Select(_ => TowerManager.GetRandomRank()).ToHashSet();

        Assert.Equal((lowest, highest), (ranks.Min(), ranks.Max()));
    }

    [Fact]
    public void A_battle_room_draws_its_floor_once_and_the_rooms_after_a_battle_skip_kinds_cooling_down_while_another_is_ready()
    {
        StartMap(rooms: """[ { "id": 0, "title": "战斗", "classField": "Battle" }, { "id": 2, "title": "营地", "classField": "Camp" }, { "id": 8, "title": "任务", "classField": "Task" } ]""");
        SaveDataConstant.TowerCurrentData.levelList.AddRange(["Area1/1", "Area1/2"]);
        var battle = (BattleRoomEntity)TowerManager.GetRoom(0, 2);
        battle.InitRankLevel();
        var floor = battle.currentLevelPath;
        // The second call must keep the floor drawn by the first; otherwise a battle room would
        // change its floor each time it is set up.
        battle.InitRankLevel();

        Assert.Contains(floor, SaveDataConstant.TowerCurrentData.levelList);
        Assert.Equal(floor, battle.currentLevelPath);

        var cooldowns = SaveDataConstant.TowerCurrentData.roomCooldownDic;
        // Camp is cooling down and battles are left out in mode 1, so task is the only kind ready
        // and each draw must return it.
        cooldowns[2] = 1;
        Assert.All(Enumerable.Range(0, 20), _ => Assert.IsType<TaskRoomEntity>(TowerManager.GetRandomRoom(1, 1, true, -1)));
        // Now both kinds are cooling down. The draw must still return rooms, and camp has to be
        // among them again.
        cooldowns[8] = 2;
        Assert.Contains(Enumerable.Range(0, 40), _ => TowerManager.GetRandomRoom(1, 1, true, -1) is CampRoomEntity);
    }

    private const string BattlesOnly = """[ { "id": 0, "title": "战斗", "classField": "Battle" } ]""";

    /// <summary>
    /// Its only row belongs to no pool, as isWish, isTask and isPrize are all false, so a draw from
    /// any of them finds nothing.
    /// </summary>
    private const string NoPooledReward = """[ { "id": 17, "content": "{0}", "value": 1, "layer_value": 0, "isPercentage": false, "isInt": true, "isWish": false, "isTask": false, "isPrize": false } ]""";

    /// <summary>Each draw or step over nothing to draw from: it gives nothing or a stated fallback, and never loops or throws.</summary>
    [Theory]
    [InlineData("no reward of the pool")]
    [InlineData("fewer rewards than asked")]
    [InlineData("no room kind after a battle")]
    [InlineData("no extra room kind")]
    [InlineData("no bird for a bird reward")]
    [InlineData("no bird the camp could offer")]
    public void Draws_over_nothing_give_nothing(string emptyCase)
    {
        // Only the table that a case is about is replaced; for the others null is passed.
        StartMap(
            rooms: emptyCase is "no room kind after a battle" or "no extra room kind" ? BattlesOnly : null,
            rewards: emptyCase == "no reward of the pool" ? NoPooledReward : null);
        var run = SaveDataConstant.TowerCurrentData;
        switch (emptyCase)
        {
            case "no reward of the pool":
                // A single draw reports an empty pool with null, while the list draw returns an
                // empty list.
                Assert.Null(RoomRewardUtils.GetRandomReward(RoomRewardUtils.PrizeKind));
                Assert.Empty(RoomRewardUtils.GetRandomRewardList(3, RoomRewardUtils.TaskKind));
                break;
            case "fewer rewards than asked":
                // Asking for 50 must stop at the number of task rows, so the draw ends when the
                // pool runs out and does not repeat rows to fill up.
                Assert.Equal(RoomRewardUtils.GetRandomRewardList(50, RoomRewardUtils.TaskKind).Count, global::Utils.LubanUtils.Tables.RoomRewardItem.DataList.Count(static row => row.IsTask));
                break;
            case "no room kind after a battle":
                // With no other kind to follow, a battle room is the fallback even in mode 1.
                Assert.IsType<BattleRoomEntity>(TowerManager.GetRandomRoom(1, 1, true, 2));
                break;
            case "no extra room kind":
                // Reward 18 queues an extra room. With only battles in the table there is none to
                // queue, and the list must stay empty.
                RoomRewardUtils.ExecReward(18, 10);
                Assert.Empty(SaveDataConstant.TowerCurrentData.dreamlandList);
                break;
            case "no bird for a bird reward":
                RoomRewardUtils.ExecReward(13, 1);
                Assert.Empty(run.assetsEntity.birdDic);
                break;
            case "no bird the camp could offer":
                // Owning every bird kind leaves the camp nothing new to offer.
                foreach (var bird in LevelCommonStatic.birdPrefabDic.Values)
                {
                    TowerManager.Instance!.AddBird(bird.id, 1, isUpdateGoods: false);
                }

                var camp = (CampRoomEntity)TowerManager.GetRoom(2, 3);
                camp.subId = 1;
                camp.OnEnter();
                Assert.Empty(run.campData!.birdList);
                // Index 0 points into an empty offer, so the confirm must neither throw nor add a
                // copy.
                CampRoomEntity.ConfirmCamp([0]);
                Assert.All(run.assetsEntity.birdDic.Values, static bird => Assert.Equal(1, bird.number));
                break;
        }
    }

    /// <summary>
    /// The amounts fit value plus layer_value times the layer: 2 + 0.5 × 4.5 = 4.25 is shown as 4,
    /// and 2 + 0.5 × 10 = 7. The last row does not grow with the layer, and 0.25 is shown as 25%.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.5f, true, false, 4.5f, "得 [color=#00FF00]4[/color] 个")]
    [InlineData(2f, 0.5f, true, false, 10f, "得 [color=#00FF00]7[/color] 个")]
    [InlineData(0.25f, 0f, false, true, 3f, "得 [color=#00FF00]25%[/color] 个")]
    public void A_reward_shows_its_amount_at_the_layer(float value, float layerValue, bool isInt, bool isPercentage, float layer, string text)
    {
        // With two dollar signs only double braces are filled in, so the JSON braces and the {0}
        // placeholder stay as text. The booleans are spelled out because C# would write them with
        // a capital letter, which JSON does not accept.
        StartMap(rewards: $$"""[ { "id": 17, "content": "得 {0} 个", "value": {{value}}, "layer_value": {{layerValue}}, "isPercentage": {{(isPercentage ? "true" : "false")}}, "isInt": {{(isInt ? "true" : "false")}}, "isWish": true, "isTask": true, "isPrize": true } ]""");

        Assert.Equal(text, RoomRewardUtils.GetRewardContent(17, layer));
    }

    [Fact]
    public void Rewards_change_the_runs_copy_of_a_bird_and_cap_the_rivals_liking()
    {
        StartMap();
        // The run owns just this bird, so the bird reward has no other to pick.
        TowerManager.Instance!.AddBird(1, 1, isUpdateGoods: false);
        // Taken before the reward, to show that the prefab shared by later runs keeps its health
        // while the run's own bird gains some.
        var template = LevelCommonStatic.birdPrefabDic[1].attr.maxHealth;
        var run = SaveDataConstant.TowerCurrentData;
        // Starts at 8 and must end at exactly 9 after the rewards below; the call with 99 has to
        // pass without changing that.
        run.globalPropertyEntity.kesmarLike = 8;

        RoomRewardUtils.ExecReward(13, 0);
        RoomRewardUtils.ExecReward(19, 0);
        RoomRewardUtils.ExecReward(99, 0);

        Assert.Equal(template, LevelCommonStatic.birdPrefabDic[1].attr.maxHealth);
        Assert.True(run.assetsEntity.birdDic[1].attr.maxHealth > template);
        Assert.Equal(9, run.globalPropertyEntity.kesmarLike);
    }

    [Fact]
    public void Closing_enters_the_queued_extra_rooms_one_by_one_before_the_layer_changes()
    {
        StartMap();
        var run = SaveDataConstant.TowerCurrentData;
        run.towerState = Tower.Enum.TowerState.InRoom;
        run.dreamlandList.AddRange([new DreamlandItem { id = 2, subId = 1, rank = 2 }, new DreamlandItem { id = 2, subId = 3, rank = 4 }]);

        // Each success takes the next queued room in order and keeps the layer at 1. Only the
        // third call, with the queue empty, moves to layer 2 and offers three new rooms.
        TowerStatic.RoomSuccess();
        Assert.Equal((1, 1, 2), (run.layer, run.roomEntity!.subId, run.roomEntity.rank));
        TowerStatic.RoomSuccess();
        Assert.Equal((1, 3, 4), (run.layer, run.roomEntity!.subId, run.roomEntity.rank));
        TowerStatic.RoomSuccess();
        Assert.Equal((2, Tower.Enum.TowerState.SelectBattle), (run.layer, run.towerState));
        Assert.Equal(3, run.roomList.Count);
    }

    [Fact]
    public void A_room_closes_only_once_it_has_finished_opening()
    {
        StartMap();
        var run = SaveDataConstant.TowerCurrentData;
        run.towerState = Tower.Enum.TowerState.InRoom;
        var camp = TowerManager.GetRoom(2, 1);
        run.roomEntity = camp;
        TowerManager.Instance!.OpenRoom(camp);

        // At 60 frames a second this is 0.3 s, too early for the opening to be done, so the close
        // must be ignored and the layer stay at 1.
        Host.RunFrames(18);
        TowerManager.Instance.CloseRoom(camp);
        Assert.Equal(1, run.layer);

        // Together with the first 18 this makes 48 frames, or 0.8 s, after which the same call
        // closes the room and the layer rises.
        Host.RunFrames(30);
        TowerManager.Instance.CloseRoom(camp);
        Assert.Equal(2, run.layer);
    }
}
