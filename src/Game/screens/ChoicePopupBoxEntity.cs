using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// A pop-up that asks for a choice between two buttons. Each request binds both buttons anew, replacing the request
/// before; a press hides the pop-up first and then runs the request's action for that side, when it has one.
/// </summary>
/// <remarks>
/// A pop-up hidden from the pop-up layer still counts as open until the next scene change, so a later request only
/// renews texts and handlers and shows the component again. None of the pop-ups pauses the game.
/// </remarks>
public abstract class ChoicePopupBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Opens the box, binds <paramref name="yesButton"/> and <paramref name="noButton"/> and shows it as a pop-up.</summary>
    protected void ShowChoice(string yesButton, Action? yesAction, string noButton, Action? noAction)
    {
        Open();
        Bind(yesButton, yesAction);
        Bind(noButton, noAction);
        UiRoot.Current.ShowPopup(component);
    }

    private void Bind(string buttonName, Action? action) =>
        component.GetChildOrThrow(buttonName).OnClick.Set(() =>
        {
            UiRoot.Current.HidePopup(component);
            action?.Invoke();
        });
}
