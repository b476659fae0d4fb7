using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "EditorEndBox": the end of an editor test play.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class EditorEndBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Shows the end of a won test play.</summary>
    public void OpenWin() => Open();

    /// <summary>Shows the end of a lost test play.</summary>
    public void OpenLose() => Open();
}
