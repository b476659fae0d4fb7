namespace Magic.Entity.Rank3;

/// <summary>Chosen event rooms count their rank; past value 0 of ranks the room is queued once more as an extra room.</summary>
public sealed class Magic3R15Entity : RoomLayerMagic
{
    /// <summary>Rooms up to this id are the plain rooms, which are not counted.</summary>
    public const int LastPlainRoomId = 10;

    /// <summary>A room of <paramref name="roomId"/> and <paramref name="roomRank"/> confirmed on the room map.</summary>
    public void CountRoom(int roomId, int roomRank)
    {
        if (roomId > LastPlainRoomId)
        {
            CountRank(roomRank);
        }
    }

    protected override bool IsFull(int layer) => layer > GetValueInt(0);
}
