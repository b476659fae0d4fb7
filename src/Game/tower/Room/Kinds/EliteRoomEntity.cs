namespace Tower.Entity.Room;

/// <summary>A harder battle; the room table gives it a kind of its own.</summary>
public sealed class EliteRoomEntity : FightRoomEntity
{
}
