/*
 * Builds the difficulty rows through the base table, keyed by integer `Id`; `Tables` loads it
 * eighth, before any "bird_" table.
 */
using System.Text.Json;

namespace cfg.common;

/// <summary>The table "common_gamedifficulty" by its key `Id`.</summary>
public sealed class GameDifficulty : ConfigTable<int, GameDifficultyEntity>
{
    public const string FileName = "common_gamedifficulty";

    public GameDifficulty(JsonElement root)
        : base(root, GameDifficultyEntity.DeserializeGameDifficultyEntity, row => row.Id)
    {
    }
}
