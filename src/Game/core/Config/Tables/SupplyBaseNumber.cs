/*
 * Keys its rows by the string `Key`, not a number, so the type argument and the selector passed to
 * the base must change together.
 */
using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_supplybasenumber" by its key `Key`.</summary>
public sealed class SupplyBaseNumber : ConfigTable<string, SupplyBaseNumberEntity>
{
    public const string FileName = "bird_supplybasenumber";

    public SupplyBaseNumber(JsonElement root)
        : base(root, SupplyBaseNumberEntity.DeserializeSupplyBaseNumberEntity, row => row.Key)
    {
    }
}
