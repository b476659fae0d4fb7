/*
 * Keys its rows by `Level` instead of an `Id`, so a lookup takes the level number; it is the first
 * "bird_" table loaded.
 */
using System.Text.Json;

namespace cfg.bird;

/// <summary>The table "bird_kesmarlevelwinsay" by its key `Level`.</summary>
public sealed class KesmarLevelWinSay : ConfigTable<int, KesmarLevelWinSayEntity>
{
    public const string FileName = "bird_kesmarlevelwinsay";

    public KesmarLevelWinSay(JsonElement root)
        : base(root, KesmarLevelWinSayEntity.DeserializeKesmarLevelWinSayEntity, row => row.Level)
    {
    }
}
