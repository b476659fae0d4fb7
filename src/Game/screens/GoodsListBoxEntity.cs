using Engine.UI;

namespace FGUI.Entity.UI;

/// <summary>The box "GoodsListBox": the feed of goods gained and lost.</summary>
/// <remarks>todo: screens — what the box shows and does lands with its screen; until then it opens, closes and goes back.</remarks>
public sealed class GoodsListBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    // todo: screens — the calls the battle flow makes, until the box lands.
    /// <summary>Announces a signed change of <paramref name="number"/> copies of the item.</summary>
    public void AddNumberGoodsItem(object item, int number)
    {
    }
}
