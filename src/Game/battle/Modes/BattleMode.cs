using Bird.Entity;
using Engine;
using FGUI.Entity.UI;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Entity;
using Level.Enum;
using Level.Manager;
using Level.Util;

namespace Level.Modes;

/// <summary>
/// What one mode of battle does its own way: how its level is built, whether each turn draws an offer, what a turn
/// and a shot cost, when the battle is won or lost (and the end sequence that follows), how the result is recorded
/// and which panels the HUD shows. The battle controller asks <see cref="BattleModes.Current"/>; a new mode is a new
/// subclass. Stateless: the battle's state stays on the controller.
/// </summary>
public abstract class BattleMode
{
    /// <summary>Builds the mode's level into <paramref name="battle"/> and starts its first turn.</summary>
    public abstract void StartLevel(LevelAssetManager battle);

    /// <summary>Each turn offers a drawn bird and prop in the draw box (and the HUD's preparation button reopens it).</summary>
    public abstract bool DrawsOffer { get; }

    /// <summary>Decides the result and starts its end sequence.</summary>
    public abstract WinAndLoseEnum CheckResult(LevelAssetManager battle);

    /// <summary>What the end of a turn uses up.</summary>
    public abstract void PayTurn(LevelAssetManager battle);

    /// <summary>What the drawn bow of <paramref name="bird"/> costs.</summary>
    public abstract void PayShot(BirdEntity bird);

    /// <summary>Records the battle's result once its end sequence is over.</summary>
    public abstract void RecordResult(LevelAssetManager battle, bool isWin);

    /// <summary>Shows this mode's panels on the HUD, whose mode panels are all hidden when this is called.</summary>
    public abstract void ShowHudPanels(GameMainBoxEntity hud);

    /// <summary>Shows on the HUD how far the battle has come: the level, or the run's floor.</summary>
    public abstract void ShowProgress(GameMainBoxEntity hud);

    /// <summary>The rank the HUD shows for <paramref name="level"/>.</summary>
    public abstract int RankOf(LevelAssetsEntity level);

    /// <summary>The HUD's replay button.</summary>
    public abstract void Replay(GameMainBoxEntity hud);

    /// <summary>Loads the level's pigs and buildings and the battle's supply (after its slingshot, terrain and background).</summary>
    public abstract void LoadBodiesAndSupply(LevelAssetsEntity level, LevelAssetManager battle);

    /// <summary>The background the battle shows, given the one the level names.</summary>
    public virtual int BackgroundId(int levelBackground) => levelBackground;

    /// <summary>The full class name of the level's own rival script, or empty for the area's common one.</summary>
    public abstract string LevelScriptName(string areaScripts);

    /// <summary>Gives the rival its skin, health and work rank for this battle.</summary>
    public abstract void SetRivalOption(KesmarManager rival, KesmarBaseBody body, KesmarOptionEntity option);

    /// <summary>The rival's maximum and current health become <paramref name="health"/>, its work rank <paramref name="work"/>.</summary>
    protected static void SetHealthAndWork(KesmarBaseBody body, float health, int work)
    {
        body.workRank = work;
        body.defaultAttr.maxHealth = health;
        body.attr.maxHealth = health;
        body.attr.currentHealth = health;
    }

    /// <summary>
    /// What a later turn may bring onto the field that is not in the scene at the level's start, readied before the
    /// opening show begins: where each turn draws an offer, every kind the draw may offer; else nothing.
    /// </summary>
    public virtual IEnumerable<GameObject> ArrivingLater() => DrawsOffer ? LevelUtils.OfferableKinds() : [];

    /// <summary>The opening camera show goes straight from beside the slingshot to it, without showing the level first.</summary>
    public virtual bool ShortOpeningShow => false;

    /// <summary>The permanent levels bought in the shop raise the birds' and props' values.</summary>
    public virtual bool RaisesByShopLevel => false;

    /// <summary>The birds and props take their magic from the run's inventory.</summary>
    public virtual bool UsesRunMagic => false;

    /// <summary>The shot's bird comes from a squad paid out of a budget: the squad's bar, its heads and its costs show.</summary>
    public virtual bool UsesSquad => false;

    /// <summary>The pigs strike the waiting birds in their turn.</summary>
    public virtual bool PigsAttack => false;

    /// <summary>A power attack that leaves no pig wins the battle at once.</summary>
    public virtual bool PowerWinsAtOnce => true;

    /// <summary>The win screen's "refined" toggle marks the level's author.</summary>
    public virtual bool MarksRefinedAuthors => true;

    /// <summary>The fail screen's line for this mode; none keeps the line it has.</summary>
    public virtual string? FailLine => null;

    /// <summary>The name of the result screens' panel of this mode; none hides them all.</summary>
    public virtual string? ResultPanel => null;

    /// <summary>What a power attack of <paramref name="baseDamage"/> gains from the mode, before the plus medal.</summary>
    public virtual float PowerDamageBonus(float baseDamage) => 0f;

    /// <summary>The skill value the battle's hero of id <paramref name="heroId"/> adds; 0 without that hero.</summary>
    public virtual float HeroSkillBonus(int heroId) => 0f;

    /// <summary>The rival's liking that its bird's power strikes grow with: the level's rival option.</summary>
    public virtual int RivalLiking(LevelAssetManager battle) => battle.AssetsEntity?.kesmarOption?.work ?? 0;

    /// <summary>An area script of the rival may greet the battle's first confirmed shot with a line of its own.</summary>
    public virtual bool RivalGreetsFirstShot => false;

    /// <summary>The passive props that hand out props from the run's supply act; outside a run they do nothing.</summary>
    public virtual bool SuppliesRunProps => false;

    /// <summary>A building's death drop: what it gives the battle's budget, where there is one.</summary>
    public virtual void GainBudget(int amount)
    {
    }

    /// <summary>What the rival takes from the battle's budget, where there is one; never more than is left.</summary>
    public virtual void LoseBudget(int amount)
    {
    }

    /// <summary>
    /// A prop's reward for a flight: <paramref name="budget"/> to the battle's budget where it has one, otherwise
    /// <paramref name="redraws"/> more redraws of the turn's offer.
    /// </summary>
    public virtual void GainBudgetOrRedraws(int budget, int redraws)
    {
        if (RandomBirdManager.Instance is { } supply)
        {
            supply.refreshNumber += redraws;
        }
    }
}
