using Pig.Entity;

namespace FGUI.Entity.UI;

/// <summary>The battle HUD: score, shots, the turn's bird panel, the next button and the boss health bars.</summary>
/// <remarks>todo: the battle HUD lands with the screens; until then only the calls the bodies and the battle make exist.</remarks>
public class GameMainBoxEntity
{
    /// <summary>Refreshes the panel of the turn's bird (icon, title, charges, health).</summary>
    public void UpdateBirdInfo()
    {
    }

    public void OpenBirdInfo()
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

    public void RemoveBossHealth(PigEntity pig)
    {
    }

    /// <summary>Refreshes the whole HUD (the score among it).</summary>
    public void Update()
    {
    }

    public void UpdateScore()
    {
    }

    public void UpdateLaunchNumber()
    {
    }

    public void OpenPreparationStageButton()
    {
    }

    public void ClosePreparationStageButton()
    {
    }

    /// <summary>Shows the next button of a flight.</summary>
    public void OpenNext()
    {
    }

    public void CloseNext()
    {
    }

    public void UpdateAuthorInfo()
    {
    }

    public void ShowAuthorInfo()
    {
    }

    public void HideAuthorInfo()
    {
    }
}
