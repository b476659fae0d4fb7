using System.Text.Json;

namespace cfg;

/// <summary>An attribute that a training room raises (table "bird_trainitem").</summary>
public sealed class TrainItemEntity : ConfigRow
{
    public readonly int Id;

    /// <summary>The attribute; "skillValue" followed by a number names that skill value of a bird.</summary>
    public readonly string Key;

    public readonly string Title;
    public readonly float Value;
    public readonly bool IsPercentage;

    private TrainItemEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Key = ConfigJson.ReadString(json, "key");
        Title = ConfigJson.ReadString(json, "title");
        Value = ConfigJson.ReadFloat(json, "value");
        IsPercentage = ConfigJson.ReadBool(json, "isPercentage");
    }

    public static TrainItemEntity DeserializeTrainItemEntity(JsonElement json) => new(json);
}
