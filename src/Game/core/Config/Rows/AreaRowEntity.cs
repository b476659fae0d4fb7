using System.Text.Json;

namespace cfg;

/// <summary>The columns of both area tables: an area of levels and whether it is offered.</summary>
public abstract class AreaRowEntity : ConfigRow
{
    public readonly int Id;

    /// <summary>Shown as the area's title.</summary>
    public readonly string Name;

    /// <summary>The area is offered; copied into the area progress record on every load.</summary>
    public readonly bool Available;

    protected AreaRowEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Name = ConfigJson.ReadString(json, "name");
        Available = ConfigJson.ReadBool(json, "available");
    }
}
