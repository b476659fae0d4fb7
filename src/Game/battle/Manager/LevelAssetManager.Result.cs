using System.Collections;
using FGUI;
using Level.Enum;
using Level.Modes;
using Save.Constant;
using Tower.Static;

namespace Level.Manager;

/// <summary>Win and loss, the end sequences with their bonus score, the recorded result, and the score.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>Seconds between two bonus pictures of the shots left.</summary>
    public const float BonusPictureGap = 0.05f;

    /// <summary>
    /// Decides the result by the battle mode's rules and starts its end sequence; either result closes both
    /// preparation boxes.
    /// </summary>
    public WinAndLoseEnum CheckWinAndLose()
    {
        var result = BattleModes.Current.CheckResult(this);
        if (result != WinAndLoseEnum.None)
        {
            FGUIConstant.PreparationStageBox?.Close();
            FGUIConstant.PreparationStageBox1?.Close();
        }

        return result;
    }

    /// <summary>Records a battle result: raises the result event, then the battle mode keeps the result.</summary>
    public void LevelEnd(bool isWin)
    {
        (isWin ? OnWinAction : OnLoseAction)?.Invoke();
        BattleModes.Current.RecordResult(this, isWin);
    }

    /// <summary>The points a win at <paramref name="currentDifficulty"/> pays after a best of <paramref name="oldDifficulty"/>: v(c) − v(o), not below 0, with v(d) = 2d + 2 for d from 1 to 4, else 0.</summary>
    public static int GetDifficultyValue(int currentDifficulty, int oldDifficulty) =>
        Math.Max(0, DifficultyValue(currentDifficulty) - DifficultyValue(oldDifficulty));

    /// <summary>Ends the tower run with its result and the battle's score as the run's.</summary>
    public void LevelEndTower(bool isWin)
    {
        EndRunMagic(isWin);
        SaveDataConstant.TowerCurrentData.totalScore = score;
        TowerStatic.TowerEnd(isWin);
    }

    /// <summary>
    /// Adds the value × the score rate, truncated toward zero, to the score (never below 0) and in full to the
    /// turn's score, then refreshes the HUD.
    /// </summary>
    public void ChangeScore(int value)
    {
        turnEntity.currentTurnInfo.score += Score.Add(value, LevelCommonManager.Instance?.scoreRate ?? 1f);
        FGUIConstant.GameMainBox?.Update();
    }

    /// <summary>Area and editor win: the birds line up, the shots left turn into bonus score, then the victory box.</summary>
    public IEnumerator Win() => AreaBattleMode.WinSequence(this);

    /// <summary>Area and editor loss, all at once: the failure box and the recorded loss.</summary>
    public IEnumerator Lose() => AreaBattleMode.LoseSequence(this);

    /// <summary>A tower run won once: a quarter of the budget left turns into bonus score, then the victory box.</summary>
    public IEnumerator WinTower() => TowerBattleMode.WinSequence(this);

    public IEnumerator LoseTower() => TowerBattleMode.LoseSequence(this);

    private static int DifficultyValue(int difficulty) => difficulty is >= 1 and <= 4 ? (2 * difficulty) + 2 : 0;

    /// <summary>The player can no longer act: a result has been decided.</summary>
    internal static void LockOperation()
    {
        if (LevelCommonManager.Instance is { } common)
        {
            common.disableOperation = true;
        }
    }
}
