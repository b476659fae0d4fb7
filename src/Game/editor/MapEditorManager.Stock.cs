/*
 * Changes the birds and props a map offers, and counts them. The public add and remove methods
 * pick the list and the screen callbacks for their kind, then hand over to AddStock or SubStock,
 * which find the entry by id and change it by assetsBaseNumber. Birds share one list, while props
 * have a list per rank that Init must create before anything is added. Loading a map uses the same
 * add methods, with assetsBaseNumber set to each stored count in turn. The lists change even when
 * no screen is open, since the callbacks then do nothing.
 */
using Bird.Entity;
using MapEditor.Entity;
using Prop.Entity;

namespace MapEditor.Manager;

/// <summary>The stock of birds and props the map's battle offers: one entry per kind, raised and lowered by the stock step.</summary>
public sealed partial class MapEditorManager
{
    public void AddBird(BirdEntity template) =>
        AddStock(birdList, template.id, () => new MapEntity.MapBirdEntity { id = template.id, title = template.title },
            static entry => Screen?.A_AddBirdAssets(entry), static entry => Screen?.A_UpdateBirdAssets(entry));

    public void AddActiveProp(ActivePropEntity template)
    {
        // The indexer throws for a rank without a list; Init creates lists only for the ranks in
        // PropRanks, 1 to 4.
        AddStock(activePropDic[template.rank], template.id,
            () => new MapEntity.MapActivePropEntity { rank = template.rank, id = template.id, title = template.title },
            static entry => Screen?.A_AddActivePropAssets(entry), static entry => Screen?.A_UpdateActivePropAssets(entry));
        Screen?.A_UpdatePropInfo(template);
    }

    public void AddPassiveProp(PassivePropEntity template)
    {
        AddStock(passivePropDic[template.rank], template.id,
            () => new MapEntity.MapPassivePropEntity { rank = template.rank, id = template.id, title = template.title },
            static entry => Screen?.A_AddPassivePropAssets(entry), static entry => Screen?.A_UpdatePassivePropAssets(entry));
        Screen?.A_UpdatePropInfo(template);
    }

    public void SubBird(MapEntity.MapBirdEntity record) =>
        SubStock(birdList, record.id, static entry => Screen?.A_RemoveBirdAssets(entry), static entry => Screen?.A_UpdateBirdAssets(entry));

    /// <summary>
    /// A rank without a list gives null here, which SubStock treats as nothing to remove.
    /// </summary>
    public void SubActiveProp(MapEntity.MapActivePropEntity record) =>
        SubStock(activePropDic.GetValueOrDefault(record.rank), record.id,
            static entry => Screen?.A_RemoveActivePropAssets(entry), static entry => Screen?.A_UpdateActivePropAssets(entry));

    public void SubPassiveProp(MapEntity.MapPassivePropEntity record) =>
        SubStock(passivePropDic.GetValueOrDefault(record.rank), record.id,
            static entry => Screen?.A_RemovePassivePropAssets(entry), static entry => Screen?.A_UpdatePassivePropAssets(entry));

    /// <summary>
    /// Sums units, not entries: entries of 5 and 3 give 8.
    /// </summary>
    public int GetBirdNumber() => birdList.Sum(static bird => bird.number);

    public int GetActivePropNumber() => activePropDic.Values.Sum(static ofRank => ofRank.Sum(static prop => prop.number));

    public int GetPassivePropNumber() => passivePropDic.Values.Sum(static ofRank => ofRank.Sum(static prop => prop.number));

    /// <summary>A step more of the kind <paramref name="id"/>: its entry grows, or a new entry of one step joins the list.</summary>
    private void AddStock<T>(List<T> list, int id, Func<T> create, Action<T> added, Action<T> updated)
        where T : class, IStockEntry
    {
        if (list.Find(entry => entry.StockId == id) is { } found)
        {
            found.StockNumber += assetsBaseNumber;
            updated(found);
            return;
        }

        var entry = create();
        // Set before the callback, so the screen receives the entry with its count.
        entry.StockNumber = assetsBaseNumber;
        list.Add(entry);
        added(entry);
    }

    /// <summary>A step less of the kind <paramref name="id"/>; an entry that falls below 1 leaves the list.</summary>
    private void SubStock<T>(List<T>? list, int id, Action<T> removed, Action<T> updated)
        where T : class, IStockEntry
    {
        if (list?.Find(entry => entry.StockId == id) is not { } found)
        {
            return;
        }

        found.StockNumber -= assetsBaseNumber;
        // The last step may overshoot: 3 held less a step of 5 gives -2, and the entry is removed;
        // 6 less 5 leaves 1, and it stays.
        if (found.StockNumber <= 0)
        {
            list.Remove(found);
            removed(found);
        }
        else
        {
            updated(found);
        }
    }
}
