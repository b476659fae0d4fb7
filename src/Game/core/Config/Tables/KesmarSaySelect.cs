/*
 * Feeds the base table a row factory and an `Id` selector; `Tables` builds it before
 * `KesmarSayOption`, so its constructor cannot use those rows.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarsayselect" by its key `Id`.</summary>
public sealed class KesmarSaySelect : ConfigTable<int, KesmarSaySelectEntity>
{
    public const string FileName = "common_kesmarsayselect";

    public KesmarSaySelect(JsonElement root)
        : base(root, KesmarSaySelectEntity.DeserializeKesmarSaySelectEntity, row => row.Id)
    {
    }
}
