/*
 * Inherits every column, so a change to the shared line layout also changes what this table's file
 * must contain.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A line of the table "common_kesmarsaynormal".</summary>
public sealed class KesmarSayNormalEntity : KesmarSayLineEntity
{
    private KesmarSayNormalEntity(JsonElement json)
        : base(json)
    {
    }

    public static KesmarSayNormalEntity DeserializeKesmarSayNormalEntity(JsonElement json) => new(json);
}
