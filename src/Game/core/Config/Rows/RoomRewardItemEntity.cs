using System.Text.Json;

namespace cfg;

/// <summary>A reward of the room map (table "bird_roomrewarditem"); worth <see cref="Value"/> + <see cref="LayerValue"/> × layer.</summary>
public sealed class RoomRewardItemEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Content;
    public readonly float Value;
    public readonly float LayerValue;
    public readonly bool IsPercentage;
    public readonly bool IsInt;

    /// <summary>The reward belongs to the wish pool.</summary>
    public readonly bool IsWish;

    /// <summary>The reward belongs to the task pool.</summary>
    public readonly bool IsTask;

    /// <summary>The reward belongs to the prize pool.</summary>
    public readonly bool IsPrize;

    private RoomRewardItemEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Content = ConfigJson.ReadString(json, "content");
        Value = ConfigJson.ReadFloat(json, "value");
        LayerValue = ConfigJson.ReadFloat(json, "layer_value");
        IsPercentage = ConfigJson.ReadBool(json, "isPercentage");
        IsInt = ConfigJson.ReadBool(json, "isInt");
        IsWish = ConfigJson.ReadBool(json, "isWish");
        IsTask = ConfigJson.ReadBool(json, "isTask");
        IsPrize = ConfigJson.ReadBool(json, "isPrize");
    }

    public static RoomRewardItemEntity DeserializeRoomRewardItemEntity(JsonElement json) => new(json);
}
