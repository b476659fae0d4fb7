using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_area" by its key `Id`.</summary>
public sealed class Area : ConfigTable<int, AreaEntity>
{
    public const string FileName = "bird_area";

    public Area(JsonElement root)
        : base(root, AreaEntity.DeserializeAreaEntity, row => row.Id)
    {
    }
}
