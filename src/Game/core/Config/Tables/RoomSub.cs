using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_roomsub": a list without a key, so equal rows may repeat.</summary>
public sealed class RoomSub : ConfigList<RoomSubEntity>
{
    public const string FileName = "bird_roomsub";

    public RoomSub(JsonElement root)
        : base(root, RoomSubEntity.DeserializeRoomSubEntity)
    {
    }
}
