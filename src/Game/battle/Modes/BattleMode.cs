using Bird.Entity;
using FGUI.Entity.UI;
using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Entity;
using Level.Enum;
using Level.Manager;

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

    /// <summary>The opening camera show goes straight from beside the slingshot to it, without showing the level first.</summary>
    public virtual bool ShortOpeningShow => false;
}
