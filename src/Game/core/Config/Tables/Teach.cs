using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_teach" by its key `Id`.</summary>
public sealed class Teach : ConfigTable<int, TeachEntity>
{
    public const string FileName = "bird_teach";

    public Teach(JsonElement root)
        : base(root, TeachEntity.DeserializeTeachEntity, row => row.Id)
    {
    }
}
