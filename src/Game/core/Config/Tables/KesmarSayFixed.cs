/*
 * Builds rows keyed by `Id` from one parsed root; cross-table work waits for `ResolveRef`, which
 * `Tables` calls once every table exists.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarsayfixed" by its key `Id`.</summary>
public sealed class KesmarSayFixed : ConfigTable<int, KesmarSayFixedEntity>
{
    public const string FileName = "common_kesmarsayfixed";

    public KesmarSayFixed(JsonElement root)
        : base(root, KesmarSayFixedEntity.DeserializeKesmarSayFixedEntity, row => row.Id)
    {
    }
}
