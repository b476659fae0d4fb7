using System.Globalization;
using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "Victory2Box": the win screen of a win reached in a bird's power mode, with two pictures of that bird.</summary>
public sealed class Victory2BoxEntity(UiComponent component) : WinScreenBoxEntity(component)
{
    /// <summary>Opens the box (a refresh) and shows the bird's two power pictures, also when the box was open already.</summary>
    public void OpenWin(int birdId)
    {
        Open();
        var picture = "Sprites/PowerVicory/" + birdId.ToString(CultureInfo.InvariantCulture);
        component.GetChildOrThrow<UiLoader>("icon").Url = picture;
        component.GetChildOrThrow<UiLoader>("icon_").Url = picture + "_";
    }
}
