using System.Text.Json;

namespace cfg;

/// <summary>The rival character's line on the victory screen of one level (table "bird_kesmarlevelwinsay").</summary>
public sealed class KesmarLevelWinSayEntity : ConfigRow
{
    /// <summary>The area id followed by the level number in at least two digits: area 3, level 7 is 307.</summary>
    public readonly int Level;

    public readonly string Content;

    private KesmarLevelWinSayEntity(JsonElement json)
    {
        Level = ConfigJson.ReadInt(json, "level");
        Content = ConfigJson.ReadString(json, "content");
    }

    public static KesmarLevelWinSayEntity DeserializeKesmarLevelWinSayEntity(JsonElement json) => new(json);
}
