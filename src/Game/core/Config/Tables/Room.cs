using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_room" by its key `Id`.</summary>
public sealed class Room : ConfigTable<int, RoomEntity>
{
    public const string FileName = "bird_room";

    public Room(JsonElement root)
        : base(root, RoomEntity.DeserializeRoomEntity, row => row.Id)
    {
    }
}
