using System.Collections;
using Audio.Manager;
using Bird.Enum;
using Engine.Randomness;
using Engine.Routines;
using FGUI;
using Game.Manager;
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

    /// <summary>Ends the tower run with its result.</summary>
    public void LevelEndTower(bool isWin) => TowerStatic.TowerEnd(isWin);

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
    public IEnumerator Win()
    {
        yield return BeginWinSequence();
        yield return BonusScore(() => RandomBirdManager.Instance?.launchNumber ?? 0);
        yield return FinishWin(() => LevelEnd(true));
    }

    /// <summary>Area and editor loss, all at once: the failure box and the recorded loss.</summary>
    public IEnumerator Lose()
    {
        FinishLose(() => LevelEnd(false));
        yield break;
    }

    /// <summary>A tower run won once: a quarter of the budget left turns into bonus score, then the victory box.</summary>
    public IEnumerator WinTower()
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.layer == 0 || run.isWin)
        {
            yield break;
        }

        run.isWin = true;
        yield return BeginWinSequence();
        yield return BonusScore(() => SaveDataConstant.TowerCurrentData.cost / 4);
        yield return FinishWin(() => LevelEndTower(true));
    }

    public IEnumerator LoseTower()
    {
        FinishLose(() => LevelEndTower(false));
        yield break;
    }

    private static int DifficultyValue(int difficulty) => difficulty is >= 1 and <= 4 ? (2 * difficulty) + 2 : 0;

    private IEnumerator BeginWinSequence()
    {
        if (currentAssets.currentBird is { IsAlive: true } bird)
        {
            bird.UpdateState(BirdState.Idle);
            MoveIdleAssets();
        }

        SetCameraDrag(locked: true);
        CameraManager.Instance?.UpdateVirtualCamera();
        yield return new WaitForSeconds(1f);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.winSoundList);
    }

    /// <summary>One bonus of the win score per unit left, each with a picture near the slingshot; the count is read anew each time.</summary>
    private IEnumerator BonusScore(Func<int> left)
    {
        var bonus = LevelCommonManager.Instance?.winBirdScore ?? 0;
        for (var i = 0; i < left(); i++)
        {
            ChangeScore(bonus);
            var rx = Rng.Range(-3f, 3f);
            var ry = Rng.Range(-2f, 2f);
            var at = slingshotEntity is { IsAlive: true } slingshot ? slingshot.Transform.Position : default;
            currentAssets.currentScore.Create(bonus, at.X + rx, at.Y + ry);
            yield return new WaitForSeconds(BonusPictureGap);
        }
    }

    private IEnumerator FinishWin(Action record)
    {
        if (CameraManager.Instance?.virtualCamera is { } camera)
        {
            camera.Follow = null;
        }

        yield return new WaitForSeconds(0.5f);
        SetCameraDrag(locked: true);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.victorySound);
        FGUIConstant.VictoryBox?.Open();
        record();
        yield return null;
    }

    private void FinishLose(Action record)
    {
        SetCameraDrag(locked: true);
        AudioManager.Instance?.PlayOneShot(LevelCommonManager.Instance?.loseSoundList);
        LockOperation();
        FGUIConstant.FailBox?.Open();
        record();
    }

    /// <summary>The player can no longer act: a result has been decided.</summary>
    internal static void LockOperation()
    {
        if (LevelCommonManager.Instance is { } common)
        {
            common.disableOperation = true;
        }
    }
}
