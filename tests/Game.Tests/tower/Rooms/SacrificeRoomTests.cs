/*
 * Checks the sacrifice room's arithmetic and its confirm step on a map started by the constructor.
 * Rooms come from GetRoom with a chosen rank, and results are read from the run's birds and score.
 */
using Save.Constant;
using Tower.Entity.Room;
using Tower.Manager;

namespace Game.Tests.tower.Rooms;

/// <summary>The sacrifice room's returns for the kind given up, and its refusals.</summary>
public sealed class SacrificeRoomTests : RoomMapTestBase
{
    private const int SacrificeRoomId = 7;

    public SacrificeRoomTests()
    {
        // The second bird kind has to be written before the map starts, since the host is started
        // on these assets.
        Assets.WriteTemplate("Prefabs/Bird/2", """{ "components": [ { "type": "BirdEntity", "fields": { "id": 2, "title": "蓝鸟" } } ] }""");
        StartMap();
    }

    /// <summary>
    /// Giving up a kind with 0 copies still returns 4 at rank 2. The gained amount is passed on to
    /// Score, so each row follows one sacrifice through both steps.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0, 19, 256)]
    [InlineData(2, 0, 0, 4, 36)]
    [InlineData(2, 5, 1, 22, 44)]
    [InlineData(5, 3, 4, 5, 1500)]
    public void The_returns_grow_with_the_copies_the_rank_and_the_props_rank(int rank, int copies, int propRank, int gained, int score)
    {
        var room = (SacrificeRoomEntity)TowerManager.GetRoom(SacrificeRoomId, rank);

        Assert.Equal(gained, room.Returns(copies, propRank));
        Assert.Equal(score, room.Score(gained, propRank));
    }

    /// <summary>
    /// The second row fails because kind 2 has 0 copies, the third because sub kind 2 does not take
    /// birds. A refusal leaves both the kind and the score of 0 as they were.
    /// </summary>
    [Theory]
    [InlineData(1, true, true, 45)]
    [InlineData(1, false, false, 0)]
    [InlineData(2, true, false, 0)]
    public void A_bird_kind_goes_only_while_another_has_copies_and_only_in_a_bird_room(int subId, bool secondKindHasCopies, bool removed, int score)
    {
        var map = TowerManager.Instance!;
        map.AddBird(1, 1, isUpdateGoods: false);
        map.AddBird(2, secondKindHasCopies ? 2 : 0, isUpdateGoods: false);
        var room = (SacrificeRoomEntity)TowerManager.GetRoom(SacrificeRoomId, 2);
        room.subId = subId;
        room.Selected = (0, false, 1);

        room.ConfirmSacrifice();

        Assert.Equal(removed, !SaveDataConstant.TowerCurrentData.assetsEntity.birdDic.ContainsKey(1));
        Assert.Equal(score, SaveDataConstant.TowerCurrentData.score);
    }
}
