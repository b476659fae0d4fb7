/*
 * Builds its rows keyed by `Id` and is loaded first by `Tables`, so a failure here stops the load
 * before other files are requested.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarsaynormal" by its key `Id`.</summary>
public sealed class KesmarSayNormal : ConfigTable<int, KesmarSayNormalEntity>
{
    public const string FileName = "common_kesmarsaynormal";

    public KesmarSayNormal(JsonElement root)
        : base(root, KesmarSayNormalEntity.DeserializeKesmarSayNormalEntity, row => row.Id)
    {
    }
}
