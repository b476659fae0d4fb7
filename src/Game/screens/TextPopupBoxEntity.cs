using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TextPopupBox": tells the player one thing. Shown in the UI's pop-up layer, so it goes away with a press
/// outside it; it keeps counting as open until the next scene change, and a later call only renews its text.
/// </summary>
public sealed class TextPopupBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>Opens the box, shows <paramref name="text"/> in "text" and puts the box in the pop-up layer.</summary>
    public void OpenText(string text)
    {
        Open();
        component.GetChildOrThrow<UiText>("text").Text = text;
        UiRoot.Current.ShowPopup(component);
    }
}
