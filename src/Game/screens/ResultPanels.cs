using Engine.UI;
using Level.Modes;

namespace FGUI.Entity.UI;

/// <summary>The mode panels of the result screens: the battle mode's own shows, the others hide.</summary>
internal static class ResultPanels
{
    public static void Show(UiComponent screen)
    {
        var shown = BattleModes.Chosen?.ResultPanel;
        screen.GetChildOrThrow("area").Visible = shown == "area";
        screen.GetChildOrThrow("tower").Visible = shown == "tower";
    }
}
