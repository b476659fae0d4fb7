using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "SelectPopupBox": a yes/no question with the buttons "yes" and "no".</summary>
public sealed class SelectPopupBoxEntity(UiComponent component) : ChoicePopupBoxEntity(component)
{
    /// <summary>Asks <paramref name="text"/>; either action may be absent, and then its button only hides the pop-up.</summary>
    public void OpenSelect(string text, Action? yesAction, Action? noAction)
    {
        component.GetChildOrThrow<UiText>("text").Text = text;
        ShowChoice("yes", yesAction, "no", noAction);
    }
}
