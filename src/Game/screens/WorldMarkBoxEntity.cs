using Engine.UI;
using Save.Constant;

namespace FGUI.Entity.UI;

/// <summary>
/// A pooled box of short-lived marks in the battle world (score pictures, damage numbers): a mark shows only while
/// the box is open, the lowest quality mode is off and the mark's own display setting is on, and it goes back to the
/// pool when its transition ends.
/// </summary>
public abstract class WorldMarkBoxEntity(UiComponent component) : PoolComponentEntity(component)
{
    /// <summary>An item at the world point (x, y), or none when marks of this kind are not shown now.</summary>
    protected UiComponent? TakeMark(float x, float y, bool isDisplayed) =>
        isOpen && isDisplayed && !SaveDataConstant.GameMenuData.lowMode2 ? Get(x, y) : null;

    /// <summary>Plays the item's transition <paramref name="transition"/>; the item goes back to the pool at its end.</summary>
    protected void PlayThenRelease(UiComponent item, string transition) =>
        item.GetTransition(transition)!.Play(() => Release(item));
}
