using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "PropSkillBox": the active prop's skill box.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class PropSkillBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
    public void Open()
    {
    }

    public void Close()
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
