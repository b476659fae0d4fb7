using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "AssetsPopupBox": an item's title and description with the buttons "unlock" (the yes side) and "lock"
/// (the no side), for the point shop's birds and props.
/// </summary>
public sealed class AssetsPopupBoxEntity(UiComponent component) : ChoicePopupBoxEntity(component)
{
    /// <summary>Shows the item; either action may be absent, and then its button only hides the pop-up.</summary>
    public void OpenSelect(string title, string desc, Action? yesAction, Action? noAction)
    {
        component.GetChildOrThrow<UiText>("title").Text = title;
        component.GetChildOrThrow<UiText>("desc").Text = desc;
        ShowChoice("unlock", yesAction, "lock", noAction);
    }
}
