using Game.Constant;
using Kesmar.Manager;
using Level.Manager;
using Level.Static;
using ValueShop.Manager;

namespace Level.Modes;

/// <summary>What a won level keeps in the area's records.</summary>
public static class AreaWinRecord
{
    /// <summary>
    /// Keeps the best score and difficulty of the current level, pays the points of a better difficulty (areas above
    /// 0), notes a killed rival and opens the next level.
    /// </summary>
    public static void Keep(int score)
    {
        var area = AreaStatic.currentArea;
        var level = AreaStatic.currentLevel;
        level.maxScore = Math.Max(level.maxScore, score);
        level.isSuccess = true;
        if (area.id > 0)
        {
            ValueShopManager.ChangeValue(LevelAssetManager.GetDifficultyValue(GameConstant.Difficulty, level.successDifficulty));
        }

        if (level.successDifficulty < GameConstant.Difficulty)
        {
            level.successDifficulty = GameConstant.Difficulty;
        }

        if (KesmarManager.Instance?.kesmarObj is not { IsAlive: true })
        {
            level.isKillKesmar = true;
        }

        if (area.levelCount >= level.level + 1 && level.level >= 0 && level.level < area.levelList.Count)
        {
            area.levelList[level.level].isAvailable = true;
        }
    }
}
