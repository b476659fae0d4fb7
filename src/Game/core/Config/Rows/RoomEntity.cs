using System.Text.Json;

namespace cfg;

/// <summary>A room kind of the tower's room map (table "bird_room").</summary>
public sealed class RoomEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Title;

    /// <summary>Names the room's class, "Tower.Entity.Room." + this + "RoomEntity", among the game's own types.</summary>
    public readonly string ClassField;

    private RoomEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Title = ConfigJson.ReadString(json, "title");
        ClassField = ConfigJson.ReadString(json, "classField");
    }

    public static RoomEntity DeserializeRoomEntity(JsonElement json) => new(json);
}
