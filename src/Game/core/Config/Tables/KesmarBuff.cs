using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarbuff" by its key `Id`.</summary>
public sealed class KesmarBuff : ConfigTable<int, KesmarBuffEntity>
{
    public const string FileName = "common_kesmarbuff";

    public KesmarBuff(JsonElement root)
        : base(root, KesmarBuffEntity.DeserializeKesmarBuffEntity, row => row.Id)
    {
    }
}
