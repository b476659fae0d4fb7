/*
 * Creates each row through the entity's static factory, since the base table receives that method
 * as a delegate, and keys it by `Id`.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarsayoption" by its key `Id`.</summary>
public sealed class KesmarSayOption : ConfigTable<int, KesmarSayOptionEntity>
{
    public const string FileName = "common_kesmarsayoption";

    public KesmarSayOption(JsonElement root)
        : base(root, KesmarSayOptionEntity.DeserializeKesmarSayOptionEntity, row => row.Id)
    {
    }
}
