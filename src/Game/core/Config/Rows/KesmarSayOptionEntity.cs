/*
 * Passes the JSON object straight to the base constructors, which read and check all columns or
 * throw.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A line of the table "common_kesmarsayoption".</summary>
public sealed class KesmarSayOptionEntity : KesmarSayLineEntity
{
    private KesmarSayOptionEntity(JsonElement json)
        : base(json)
    {
    }

    public static KesmarSayOptionEntity DeserializeKesmarSayOptionEntity(JsonElement json) => new(json);
}
