/*
 * Holds only what the base classes read; its own type keeps these rows apart from the other line
 * tables.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A line of the table "common_kesmarsayfixed".</summary>
public sealed class KesmarSayFixedEntity : KesmarSayLineEntity
{
    private KesmarSayFixedEntity(JsonElement json)
        : base(json)
    {
    }

    public static KesmarSayFixedEntity DeserializeKesmarSayFixedEntity(JsonElement json) => new(json);
}
