using Bird.Entity;
using FGUI.Entity.UI;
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
}
