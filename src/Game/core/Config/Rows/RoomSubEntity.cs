using System.Text.Json;

namespace cfg;

/// <summary>A sub-kind of a room (table "bird_roomsub"); readers match <see cref="Id"/>, or it and <see cref="SubId"/>.</summary>
public sealed class RoomSubEntity : ConfigRow
{
    /// <summary>The room kind.</summary>
    public readonly int Id;

    public readonly int SubId;
    public readonly string Title;
    public readonly string SubTitle;
    public readonly string ClassField;

    private RoomSubEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        SubId = ConfigJson.ReadInt(json, "sub_id");
        Title = ConfigJson.ReadString(json, "title");
        SubTitle = ConfigJson.ReadString(json, "sub_title");
        ClassField = ConfigJson.ReadString(json, "classField");
    }

    public static RoomSubEntity DeserializeRoomSubEntity(JsonElement json) => new(json);
}
