using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_trainitem" by its key `Key`.</summary>
public sealed class TrainItem : ConfigTable<string, TrainItemEntity>
{
    public const string FileName = "bird_trainitem";

    public TrainItem(JsonElement root)
        : base(root, TrainItemEntity.DeserializeTrainItemEntity, row => row.Key)
    {
    }
}
