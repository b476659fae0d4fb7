using System.Collections;
using System.Globalization;
using Bird.Entity;
using FGUI;
using FGUI.Entity.UI;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Entity;
using Level.Enum;
using Level.Manager;
using Level.Static;

namespace Level.Modes;

/// <summary>
/// A level of an area: each turn draws an offer and uses up a shot; no pig left wins, no shot left loses; a win
/// keeps the level's best, pays the points of a better difficulty and opens the next level.
/// </summary>
public class AreaBattleMode : BattleMode
{
    public override void StartLevel(LevelAssetManager battle) => battle.StartAreaLevel();

    public override bool DrawsOffer => true;

    public override bool RaisesByShopLevel => true;

    public override string? FailLine => "菜。";

    public override string? ResultPanel => "area";

    /// <summary>No pig left wins (tested first, so the shot that kills the last pig wins); no shot left loses. Either locks operation at once.</summary>
    public override WinAndLoseEnum CheckResult(LevelAssetManager battle)
    {
        if (battle.pigList.Count == 0)
        {
            LevelAssetManager.LockOperation();
            battle.StartRoutine(battle.Win());
            return WinAndLoseEnum.Win;
        }

        if (RandomBirdManager.Instance is not { launchNumber: <= 0 })
        {
            return WinAndLoseEnum.None;
        }

        LevelAssetManager.LockOperation();
        battle.StartRoutine(battle.Lose());
        return WinAndLoseEnum.Lose;
    }

    /// <summary>The birds line up, the shots left turn into bonus score, then the victory box and the record.</summary>
    public static IEnumerator WinSequence(LevelAssetManager battle)
    {
        var end = new BattleEnd(battle);
        yield return end.Begin();
        yield return end.Bonus(static () => RandomBirdManager.Instance?.launchNumber ?? 0);
        yield return end.FinishWin(() => battle.LevelEnd(true));
    }

    /// <summary>All at once: the failure box and the recorded loss.</summary>
    public static IEnumerator LoseSequence(LevelAssetManager battle)
    {
        new BattleEnd(battle).FinishLose(() => battle.LevelEnd(false));
        yield break;
    }

    public override void PayTurn(LevelAssetManager battle)
    {
        if (RandomBirdManager.Instance is { } supply)
        {
            supply.launchNumber--;
            FGUIConstant.GameMainBox?.UpdateLaunchNumber();
            supply.ClearAssets();
        }
    }

    public override void PayShot(BirdEntity bird)
    {
    }

    /// <summary>A win is kept in the area's records; a loss records nothing.</summary>
    public override void RecordResult(LevelAssetManager battle, bool isWin)
    {
        if (isWin)
        {
            AreaWinRecord.Keep(battle.score);
        }
    }

    public override void ShowHudPanels(GameMainBoxEntity hud) => hud.ShowPanels("author", "area", "launchNumber");

    public override void ShowProgress(GameMainBoxEntity hud) => hud.ShowLevelNumber();

    public override int RankOf(LevelAssetsEntity level) => level.rank;

    /// <summary>The same level again.</summary>
    public override void Replay(GameMainBoxEntity hud) => AreaStatic.LoadLevel(-1);

    /// <summary>The level's own bodies and its starting weight, which sets the shots and redraws.</summary>
    public override void LoadBodiesAndSupply(LevelAssetsEntity level, LevelAssetManager battle) => level.LoadAreaBodiesAndSupply(battle);

    public override bool RivalGreetsFirstShot => true;

    /// <summary>The script named after the area and level ("…Area1.Level3").</summary>
    public override string LevelScriptName(string areaScripts) =>
        areaScripts + ".Level" + AreaStatic.currentLevel.level.ToString(CultureInfo.InvariantCulture);

    /// <summary>The level's options: skin, health and work rank.</summary>
    public override void SetRivalOption(KesmarManager rival, KesmarBaseBody body, KesmarOptionEntity option)
    {
        rival.ChangeSkin(option.skin);
        SetHealthAndWork(body, option.health, option.work);
    }
}
