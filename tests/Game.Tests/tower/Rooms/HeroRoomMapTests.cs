/*
 * Checks hero skills against a live room-map run. The constructor copies the shipped hero, magic
 * and effect resources before StartMap, so they are in place when the run is set up. Each test
 * calls Lead to place a hero with its first skill charged, then enters a room or uses the skill,
 * and reads the outcome from the run's data.
 */
using Level.Static;
using Magic.Enum;
using Save.Constant;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;
using Tower.Util;

namespace Game.Tests.tower.Rooms;

/// <summary>The heroes whose skills act on the room map: the king's score on entering a room, the dreamer's repeated room, the scholar's magic.</summary>
public sealed class HeroRoomMapTests : RoomMapTestBase
{
    private const int CampRoomId = 2;
    private const int RoomRank = 3;

    public HeroRoomMapTests()
    {
        Assets.CopyShippedResources(static path => path.StartsWith("Configs/Hero/", StringComparison.Ordinal) ||
                                                   path.StartsWith("Prefabs/Hero/", StringComparison.Ordinal) ||
                                                   path.StartsWith("Prefabs/Magic/", StringComparison.Ordinal) ||
                                                   path.StartsWith("Prefabs/Effect/", StringComparison.Ordinal));
        StartMap();
    }

    private static Hero.HeroEntity Lead(int heroId)
    {
        TowerStatic.SetHero(LevelCommonStatic.heroDic[heroId]);
        var record = TowerUtils.GetHeroInfo();
        // Raises the current cost to the full cost, so that a refused skill points to the hero's
        // own condition and not to a missing charge.
        record.skill1CurrentCost = record.skill1Cost;
        return TowerStatic.PlaceHero()!;
    }

    /// <summary>
    /// Sets the room and the state directly instead of calling EnterRoom, so nothing that entering
    /// sets off can change the run.
    /// </summary>
    private static void StandInCamp()
    {
        var run = SaveDataConstant.TowerCurrentData;
        run.roomEntity = TowerManager.GetRoom(CampRoomId, RoomRank);
        run.towerState = TowerState.InRoom;
    }

    [Fact]
    public void The_king_scores_the_rank_of_every_room_entered()
    {
        Lead(7);
        var room = TowerManager.GetRoom(CampRoomId, RoomRank);
        SaveDataConstant.TowerCurrentData.roomEntity = room;

        TowerManager.Instance!.EnterRoom(room);

        // Rank 3 gives 3 × 50 = 150, and the equality also relies on the run starting with a score
        // of 0.
        Assert.Equal(RoomRank * 50, SaveDataConstant.TowerCurrentData.score);
    }

    [Fact]
    public void The_dreamer_queues_the_room_it_stands_in_and_is_refused_outside_one()
    {
        var hero = Lead(5);
        // Has to be asked before StandInCamp, because the same charged hero is accepted once the
        // run is in a room.
        var refusedOutside = !hero.CheckSkill1();
        StandInCamp();
        var room = SaveDataConstant.TowerCurrentData.roomEntity!;

        Assert.True(hero.TryUseSkill1());

        Assert.True(refusedOutside);
        var queued = Assert.Single(SaveDataConstant.TowerCurrentData.dreamlandList);
        Assert.Equal((room.id, room.subId, room.rank), (queued.id, queued.subId, queued.rank));
    }

    [Theory]
    [InlineData(false, new[] { 1, 2, 3 })]
    [InlineData(true, new[] { 1, 2, 3, 4 })]
    public void The_scholar_brings_a_new_magic_of_each_low_rank_and_of_rank_four_once_upgraded(bool upgraded, int[] ranks)
    {
        var hero = Lead(12);
        TowerUtils.GetHeroInfo().isPlusSkill1 = upgraded;

        Assert.True(hero.TryUseSkill1());

        // Compares the run's whole magic list, so a second magic of one rank fails just as a
        // missing rank does.
        Assert.Equal(ranks, TowerUtils.GetMagicList(-1, MagicType.All).Select(static magic => magic.rank).Order());
    }
}
