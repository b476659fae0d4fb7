using System.Text.Json;

namespace cfg;

/// <summary>A main area (table "bird_area"); its level templates lie under "Prefabs/Area/Area" + id.</summary>
public sealed class AreaEntity : AreaRowEntity
{
    private AreaEntity(JsonElement json)
        : base(json)
    {
    }

    public static AreaEntity DeserializeAreaEntity(JsonElement json) => new(json);
}
