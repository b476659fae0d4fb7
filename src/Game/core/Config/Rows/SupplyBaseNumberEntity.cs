using System.Text.Json;

namespace cfg;

/// <summary>
/// How many items a supply gives (table "bird_supplybasenumber"): a whole number from <see cref="MinValue"/> to
/// <see cref="MaxValue"/>, both included. The tower code reads the keys "bird" and "propRank" + rank.
/// </summary>
public sealed class SupplyBaseNumberEntity : ConfigRow
{
    public readonly string Key;
    public readonly string Title;
    public readonly int MinValue;
    public readonly int MaxValue;

    private SupplyBaseNumberEntity(JsonElement json)
    {
        Key = ConfigJson.ReadString(json, "key");
        Title = ConfigJson.ReadString(json, "title");
        MinValue = ConfigJson.ReadInt(json, "min_value");
        MaxValue = ConfigJson.ReadInt(json, "max_value");
        if (MaxValue < MinValue)
        {
            throw new ConfigSerializationException($"补给数量 \"{Key}\" 的最大值 {MaxValue} 小于最小值 {MinValue}");
        }
    }

    public static SupplyBaseNumberEntity DeserializeSupplyBaseNumberEntity(JsonElement json) => new(json);
}
