using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "Victory2Box": the power-win screen.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class Victory2BoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Opens the power-win screen for the bird of <paramref name="birdId"/>.</summary>
    /// <remarks>todo: screens — the bird's picture shows once the box lands; until then it only opens.</remarks>
    public void OpenWin(int birdId) => Open();
}
