/*
 * Supplies the base table with the row factory and `Id` selector; the constructor sees only its
 * own root, not other tables.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_kesmarhandle" by its key `Id`.</summary>
public sealed class KesmarHandle : ConfigTable<int, KesmarHandleEntity>
{
    public const string FileName = "common_kesmarhandle";

    public KesmarHandle(JsonElement root)
        : base(root, KesmarHandleEntity.DeserializeKesmarHandleEntity, row => row.Id)
    {
    }
}
