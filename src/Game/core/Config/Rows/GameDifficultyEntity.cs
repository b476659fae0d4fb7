using System.Text.Json;

namespace cfg;

/// <summary>
/// A difficulty level (table "common_gamedifficulty"). Loaded and checked like every table, but nothing reads it:
/// the difficulty factors of the game are constants of the code that uses them.
/// </summary>
public sealed class GameDifficultyEntity : ConfigRow
{
    public readonly int Id;
    public readonly string Name;
    public readonly float HealthPower;
    public readonly float AttackPower;
    public readonly float SpeedPower;
    public readonly float IntervalPower;
    public readonly int LevelUpMode;
    public readonly int InitSun;

    private GameDifficultyEntity(JsonElement json)
    {
        Id = ConfigJson.ReadInt(json, "id");
        Name = ConfigJson.ReadString(json, "name");
        HealthPower = ConfigJson.ReadFloat(json, "health_power");
        AttackPower = ConfigJson.ReadFloat(json, "attack_power");
        SpeedPower = ConfigJson.ReadFloat(json, "speed_power");
        IntervalPower = ConfigJson.ReadFloat(json, "interval_power");
        LevelUpMode = ConfigJson.ReadInt(json, "level_up_mode");
        InitSun = ConfigJson.ReadInt(json, "init_sun");
    }

    public static GameDifficultyEntity DeserializeGameDifficultyEntity(JsonElement json) => new(json);
}
