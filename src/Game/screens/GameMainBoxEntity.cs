using Engine.UI;
using Pig.Entity;

namespace FGUI.Entity.UI;

/// <summary>The box "GameMainBox": the battle HUD, with the turn's bird panel and the boss health bars.</summary>
/// <remarks>todo: screens — the battle HUD lands with the screens; until then only the calls the battle bodies make exist.</remarks>
public sealed class GameMainBoxEntity(UiComponent component) : DefaultComponentEntity(component)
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

    // todo: screens — the calls the battle flow makes, until the box lands.
    public void OpenBirdInfo()
    {
    }

    public void RemoveBossHealth(PigEntity pig)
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
