/*
 * Builds reward rows keyed by their own `Id`, unlike the keyless `RoomSub` list that `Tables`
 * loads just before it.
 */
using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_roomrewarditem" by its key `Id`.</summary>
public sealed class RoomRewardItem : ConfigTable<int, RoomRewardItemEntity>
{
    public const string FileName = "bird_roomrewarditem";

    public RoomRewardItem(JsonElement root)
        : base(root, RoomRewardItemEntity.DeserializeRoomRewardItemEntity, row => row.Id)
    {
    }
}
