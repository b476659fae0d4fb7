using System.Text.Json;

namespace cfg;

/// <summary>An original area (table "bird_areaoriginal"); its level templates lie under "Prefabs/Area/Original/Area" + id.</summary>
public sealed class AreaOriginalEntity : AreaRowEntity
{
    private AreaOriginalEntity(JsonElement json)
        : base(json)
    {
    }

    public static AreaOriginalEntity DeserializeAreaOriginalEntity(JsonElement json) => new(json);
}
