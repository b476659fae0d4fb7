using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "GameMenuBox": the settings and pause menu.</summary>
/// <remarks>todo: screens — the settings widgets land with the settings menu; until then it opens, closes and goes back.</remarks>
public sealed class GameMenuBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Raised after the settings record was written from the menu; the camera manager re-applies the quality then.</summary>
    public event Action? UpdateGameDataAction;

    /// <summary>Tells the listeners that the settings changed.</summary>
    public void RaiseUpdateGameData() => UpdateGameDataAction?.Invoke();
}
