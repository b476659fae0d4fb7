namespace FGUI.Entity.UI;

/// <summary>The goods feed: announcements of items gained and lost.</summary>
/// <remarks>todo: the box lands with the screens.</remarks>
public class GoodsListBoxEntity
{
    /// <summary>Announces a signed change of <paramref name="number"/> copies of the item.</summary>
    public void AddNumberGoodsItem(object item, int number)
    {
    }
}
