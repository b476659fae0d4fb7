using Pig.Entity;

namespace FGUI.Entity.UI;

/// <summary>The battle HUD: the turn's bird panel and the boss health bars.</summary>
/// <remarks>todo: the battle HUD lands with the screens; until then only the calls the battle bodies make exist.</remarks>
public class GameMainBoxEntity
{
    /// <summary>Refreshes the panel of the turn's bird (icon, title, charges, health).</summary>
    public void UpdateBirdInfo()
    {
    }

    /// <summary>Hides the panel of the turn's bird.</summary>
    public void CloseBirdInfo()
    {
    }

    /// <summary>Adds a health bar for a boss pig, kept up to date by the pig's health and death events.</summary>
    public void AddBossHealth(PigEntity pig)
    {
    }
}
