namespace FGUI.Entity.UI;

/// <summary>The active prop's skill box.</summary>
/// <remarks>todo: the box lands with the screens; until then only the calls the bodies, the props and the battle make exist.</remarks>
public class PropSkillBoxEntity
{
    public void Open()
    {
    }

    public void Close()
    {
    }

    /// <summary>Refreshes the buttons from the current active prop.</summary>
    public void Update()
    {
    }

    /// <summary>Shows the slow-motion timer.</summary>
    public void OpenSpeedDownBox()
    {
    }

    /// <summary>Shows <paramref name="timer"/> of <paramref name="time"/> seconds of game time spent.</summary>
    public void UpdateSpeedDownBox(float timer, float time)
    {
    }

    public void CloseSpeedDownBox()
    {
    }
}
