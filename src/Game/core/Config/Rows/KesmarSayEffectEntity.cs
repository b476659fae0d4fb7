/*
 * Adds no columns of its own: the base constructors read the common columns first, then follow-up
 * and grade.
 */
using System.Text.Json;

namespace cfg;

/// <summary>A line of the table "common_kesmarsayeffect".</summary>
public sealed class KesmarSayEffectEntity : KesmarSayLineEntity
{
    private KesmarSayEffectEntity(JsonElement json)
        : base(json)
    {
    }

    public static KesmarSayEffectEntity DeserializeKesmarSayEffectEntity(JsonElement json) => new(json);
}
