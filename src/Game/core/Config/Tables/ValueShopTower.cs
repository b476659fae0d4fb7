/*
 * Builds the upgrade rows keyed by `Id`, the last table loaded; renumbering ids 1 to 4 would
 * change which upgrade effect applies.
 */
using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_valueshoptower" by its key `Id`.</summary>
public sealed class ValueShopTower : ConfigTable<int, ValueShopTowerEntity>
{
    public const string FileName = "bird_valueshoptower";

    public ValueShopTower(JsonElement root)
        : base(root, ValueShopTowerEntity.DeserializeValueShopTowerEntity, row => row.Id)
    {
    }
}
