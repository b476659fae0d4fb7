using System.Collections;
using Bird.Entity;
using Engine;
using FGUI;
using FGUI.Entity.UI;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Entity;
using Level.Enum;
using Level.Manager;
using Level.Util;
using Save.Constant;
using Tower.Static;
using Tower.Util;

namespace Level.Modes;

/// <summary>
/// A floor of a tower run: the shot's bird comes from the squad's bar, each shot costs budget, a cleared floor gives
/// way to the next; the last floor cleared wins, a budget below 0 loses, and the run ends with its result.
/// </summary>
public class TowerBattleMode : BattleMode
{
    public override void StartLevel(LevelAssetManager battle) => battle.StartTowerLevel();

    public override bool DrawsOffer => false;

    /// <summary>The run's floors still to come, whose templates a floor change would otherwise build and paint on its frame.</summary>
    public override IEnumerable<GameObject> ArrivingLater()
    {
        foreach (var saved in SaveDataConstant.TowerCurrentData.levelList.ToArray())
        {
            if (TowerFloors.Find(saved) is { } floor)
            {
                yield return floor.Prototype;
            }
        }
    }

    public override WinAndLoseEnum CheckResult(LevelAssetManager battle)
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.layer >= run.maxLayer && LevelUtils.GetPigList(-1).Count == 0)
        {
            battle.StartRoutine(battle.WinTower());
            return WinAndLoseEnum.Win;
        }

        if (run.cost >= 0)
        {
            return WinAndLoseEnum.None;
        }

        battle.StartRoutine(battle.LoseTower());
        return WinAndLoseEnum.Lose;
    }

    /// <summary>A run won once: a quarter of the budget left turns into bonus score, then the victory box and the run's end.</summary>
    public static IEnumerator WinSequence(LevelAssetManager battle)
    {
        var run = SaveDataConstant.TowerCurrentData;
        if (run.layer == 0 || run.isWin)
        {
            yield break;
        }

        run.isWin = true;
        var end = new BattleEnd(battle);
        yield return end.Begin();
        yield return end.Bonus(static () => SaveDataConstant.TowerCurrentData.cost / 4);
        yield return end.FinishWin(() => battle.LevelEndTower(true));
    }

    /// <summary>All at once: the failure box and the run's end.</summary>
    public static IEnumerator LoseSequence(LevelAssetManager battle)
    {
        new BattleEnd(battle).FinishLose(() => battle.LevelEndTower(false));
        yield break;
    }

    /// <summary>No shot is counted: a floor left without pigs changes instead.</summary>
    public override void PayTurn(LevelAssetManager battle) => battle.TowerLevelCheck();

    /// <summary>The bird's cost leaves the run's budget.</summary>
    public override void PayShot(BirdEntity bird)
    {
        SaveDataConstant.TowerCurrentData.cost -= RandomBirdManager.GetCost(bird);
        FGUIConstant.PreparationStageBox1?.UpdateBirdInfo();
    }

    /// <summary>
    /// A level end inside a run (the power mode's victory) is kept like an area level's; the run's own end is
    /// recorded by its end sequences (<see cref="LevelAssetManager.LevelEndTower"/>).
    /// </summary>
    public override void RecordResult(LevelAssetManager battle, bool isWin)
    {
        if (isWin)
        {
            AreaWinRecord.Keep(battle.score);
        }
    }

    public override void ShowProgress(GameMainBoxEntity hud) => hud.ShowFloor();

    public override int RankOf(LevelAssetsEntity level) => level.towerRank;

    /// <summary>Asks whether to skip the floor.</summary>
    public override void Replay(GameMainBoxEntity hud) => hud.RefreshLevel();

    /// <summary>The floor's bodies; the supply is the run's inventory.</summary>
    public override void LoadBodiesAndSupply(LevelAssetsEntity level, LevelAssetManager battle) => level.LoadRunBodiesAndSupply(battle);

    /// <summary>The tower's own background.</summary>
    public override int BackgroundId(int levelBackground) => SaveDataConstant.TowerCurrentData.id;

    public override string LevelScriptName(string areaScripts) => "";

    /// <summary>200 health per floor of the run and work rank 5, whatever the floor's options.</summary>
    public override void SetRivalOption(KesmarManager rival, KesmarBaseBody body, KesmarOptionEntity option) =>
        SetHealthAndWork(body, SaveDataConstant.TowerCurrentData.maxLayer * 200, 5);

    /// <summary>The author and tower panels; no shot count and no supply button, since the squad's bar offers the birds.</summary>
    public override void ShowHudPanels(GameMainBoxEntity hud)
    {
        hud.ShowPanels("author", "tower");
        hud.HideLaunchNumber();
        hud.ClosePreparationStageButton();
    }

    public override bool RaisesByShopLevel => true;

    public override bool UsesRunMagic => true;

    public override bool UsesSquad => true;

    public override bool SuppliesRunProps => true;

    public override bool PigsAttack => true;

    /// <summary>A cleared floor gives way to the next one instead.</summary>
    public override bool PowerWinsAtOnce => false;

    /// <summary>A run's levels are not marked from its win screen.</summary>
    public override bool MarksRefinedAuthors => false;

    /// <summary>The run was lost on its budget.</summary>
    public override string? FailLine => "寄。\n(注意你的费用)\n";

    public override string? ResultPanel => "tower";

    /// <summary>The whole part of a hundredth of the base per floor of the run, worked out in single precision.</summary>
    public override float PowerDamageBonus(float baseDamage)
    {
        float floor = SaveDataConstant.TowerCurrentData.layer;
        var share = floor * 0.01f;
        return (int)(share * baseDamage);
    }

    public override float HeroSkillBonus(int heroId) =>
        TowerUtils.GetHeroInfo() is { } hero && hero.id == heroId && TowerUtils.GetCurrentHeroSkill0Value(0) is { } bonus ? bonus : 0f;

    /// <summary>In a run the rival's liking is the run's.</summary>
    public override int RivalLiking(LevelAssetManager battle) => SaveDataConstant.TowerCurrentData.globalPropertyEntity.kesmarLike;

    public override void GainBudget(int amount) => SaveDataConstant.TowerCurrentData.cost += amount;

    public override void LoseBudget(int amount)
    {
        var run = SaveDataConstant.TowerCurrentData;
        run.cost -= Math.Clamp(amount, 0, Math.Max(run.cost, 0));
    }

    /// <summary>A run has no redraws: the budget grows, and the bird bar shows it.</summary>
    public override void GainBudgetOrRedraws(int budget, int redraws)
    {
        GainBudget(budget);
        FGUIConstant.PreparationStageBox1?.UpdateBirdInfo();
    }
}
