/*
 * Hands the parsed root to the base table with a row factory and an `Id` selector; `Tables` builds
 * it just after `Area`.
 */
using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_areaoriginal" by its key `Id`.</summary>
public sealed class AreaOriginal : ConfigTable<int, AreaOriginalEntity>
{
    public const string FileName = "bird_areaoriginal";

    public AreaOriginal(JsonElement root)
        : base(root, AreaOriginalEntity.DeserializeAreaOriginalEntity, row => row.Id)
    {
    }
}
