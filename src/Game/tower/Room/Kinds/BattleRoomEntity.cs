namespace Tower.Entity.Room;

/// <summary>A battle on one of the tower's floors.</summary>
public sealed class BattleRoomEntity : FightRoomEntity
{
}
