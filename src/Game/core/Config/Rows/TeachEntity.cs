/*
 * Builds one immutable page row from a JSON object; all three members must exist, though empty
 * title or content text is accepted.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A teaching page (table "bird_teach"), opened by its id.</summary>
public sealed class TeachEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Title;
    public readonly string Content;

    private TeachEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Title = ConfigJson.ReadString(json, "title");
        Content = ConfigJson.ReadString(json, "content");
    }

    public static TeachEntity DeserializeTeachEntity(JsonElement json) => new(json);
}
