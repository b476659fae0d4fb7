/*
 * Keys its rows by the salted hash in lower-case hex, so typed text must be hashed the same way
 * before a lookup.
 */
using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_valueshopkey" by its key `Key`.</summary>
public sealed class ValueShopKey : ConfigTable<string, ValueShopKeyEntity>
{
    public const string FileName = "bird_valueshopkey";

    public ValueShopKey(JsonElement root)
        : base(root, ValueShopKeyEntity.DeserializeValueShopKeyEntity, row => row.Key)
    {
    }
}
