/*
 * Turns one JSON object into a read-only event row: the factory calls the private constructor,
 * which fills each column through ConfigJson, so a missing or wrongly typed member throws and no
 * row comes out.
 */
using System.Text.Json;

namespace cfg;

/// <summary>An event of the room map with up to three choices (table "bird_eventitem"); ids run from 1 without gaps.</summary>
public sealed class EventItemEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Title;
    public readonly string Content;
    public readonly string Option1Title;
    public readonly string Option1Content;
    public readonly string Option2Title;
    public readonly string Option2Content;
    public readonly string Option3Title;
    public readonly string Option3Content;

    private EventItemEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Title = ConfigJson.ReadString(json, "title");
        Content = ConfigJson.ReadString(json, "content");
        Option1Title = ConfigJson.ReadString(json, "option1_title");
        Option1Content = ConfigJson.ReadString(json, "option1_content");
        // The columns of all three choices must exist as strings even when an event offers fewer;
        // an empty string passes, while a missing member or null throws.
        Option2Title = ConfigJson.ReadString(json, "option2_title");
        Option2Content = ConfigJson.ReadString(json, "option2_content");
        Option3Title = ConfigJson.ReadString(json, "option3_title");
        Option3Content = ConfigJson.ReadString(json, "option3_content");
    }

    public static EventItemEntity DeserializeEventItemEntity(JsonElement json) => new(json);
}
