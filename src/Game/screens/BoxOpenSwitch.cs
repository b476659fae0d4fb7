using Engine;
using FGUI.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// A program switch for checks and screenshots: opens a screen box by its name once the title screen stands, so
/// that boxes nothing in play opens (the tower-upgrade shop, the redeem box) can be seen and tried.
/// </summary>
public sealed class BoxOpenSwitch : Component
{
    private string _boxName = string.Empty;

    /// <summary>Whether the game has a box of that name.</summary>
    public static bool IsBox(string name) => ScreenBoxTable.CreationOrder.Contains(name, StringComparer.Ordinal);

    /// <summary>Opens <paramref name="boxName"/> over the title at the title scene's next entry; once.</summary>
    public static void OpenOnTitle(string boxName) =>
        Game.Util.TitleSwitch.AtNextTitle(() => new GameObject(nameof(BoxOpenSwitch)).AddComponent<BoxOpenSwitch>()._boxName = boxName);

    /// <summary>Waits for the title box, which the scene's entry opens in its first frame, then opens the box and goes.</summary>
    protected override void Update()
    {
        if (FGUIConstant.TitleBox is { isOpen: true } && FGUIStatic.uiDic.TryGetValue(_boxName, out var box))
        {
            box.Open();
            Destroy(GameObject);
        }
    }
}
