/*
 * Passes its root, row factory and `Id` selector to the base table; `FileName` is what `Tables`
 * gives the loader to get that root.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarsayeffect" by its key `Id`.</summary>
public sealed class KesmarSayEffect : ConfigTable<int, KesmarSayEffectEntity>
{
    public const string FileName = "common_kesmarsayeffect";

    public KesmarSayEffect(JsonElement root)
        : base(root, KesmarSayEffectEntity.DeserializeKesmarSayEffectEntity, row => row.Id)
    {
    }
}
