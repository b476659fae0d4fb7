using System.Globalization;
using Engine.UI;
using FGUI.Static;
using Level.Static;
using MapEditor.Entity;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>
/// The stock panel of the assets mode: the catalogue of birds and props in the item list (a press adds a step), the
/// map's stock beside it (a press takes a step off) and the three totals.
/// </summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>The stock's buttons, by entry.</summary>
    private readonly Dictionary<IStockEntry, UiButton> _stockButtons = [];

    private UiList StockList => _assetsItem.GetChildOrThrow<UiList>("birdList");

    public void A_AddBirdAssets(MapEntity.MapBirdEntity entry) => AddStockButton(entry, entry.title, () => Editor?.SubBird(entry));

    public void A_UpdateBirdAssets(MapEntity.MapBirdEntity entry) => UpdateStockButton(entry, entry.title);

    public void A_RemoveBirdAssets(MapEntity.MapBirdEntity entry) => RemoveStockButton(entry);

    public void A_AddActivePropAssets(MapEntity.MapActivePropEntity entry) => AddStockButton(entry, entry.title, () => Editor?.SubActiveProp(entry));

    public void A_UpdateActivePropAssets(MapEntity.MapActivePropEntity entry) => UpdateStockButton(entry, entry.title);

    public void A_RemoveActivePropAssets(MapEntity.MapActivePropEntity entry) => RemoveStockButton(entry);

    public void A_AddPassivePropAssets(MapEntity.MapPassivePropEntity entry) => AddStockButton(entry, entry.title, () => Editor?.SubPassiveProp(entry));

    public void A_UpdatePassivePropAssets(MapEntity.MapPassivePropEntity entry) => UpdateStockButton(entry, entry.title);

    public void A_RemovePassivePropAssets(MapEntity.MapPassivePropEntity entry) => RemoveStockButton(entry);

    /// <summary>The last prop added, named under the totals.</summary>
    public void A_UpdatePropInfo(PropEntity prop)
    {
        var info = _assetsItem.GetChildOrThrow<UiText>("propInfo");
        info.IsPlain = true;
        info.Text = prop.title;
    }

    /// <summary>Birds, or the active or passive props of one rank or of all ranks.</summary>
    private void A_AddItemList(string category, string? subCategory)
    {
        var index = 0;
        var rank = subCategory is ['R', 'a', 'n', 'k', var digit] ? digit - '0' : -1;
        switch (category)
        {
            case "Bird":
                foreach (var bird in LevelCommonStatic.birdPrefabDic.Values)
                {
                    AddCell(index++, "bird", FGUIStatic.GetIcon(bird), bird.title, () => Editor?.AddBird(bird));
                }

                break;
            case "ActiveProp":
                foreach (var prop in OfRank(LevelCommonStatic.activePropPrefabDic, rank))
                {
                    AddCell(index++, "activeProp", FGUIStatic.GetIcon(prop), prop.title, () => Editor?.AddActiveProp(prop));
                }

                break;
            case "PassiveProp":
                foreach (var prop in OfRank(LevelCommonStatic.passivePropPrefabDic, rank))
                {
                    AddCell(index++, "passiveProp", FGUIStatic.GetIcon(prop), prop.title, () => Editor?.AddPassiveProp(prop));
                }

                break;
        }
    }

    private void StartAssets()
    {
        StockList.RemoveChildrenToPool();
        _stockButtons.Clear();
    }

    /// <summary>The editor opens with its map's stock listed.</summary>
    private void UpdateAssetsCount()
    {
        if (Editor is not { } editor)
        {
            return;
        }

        _assetsItem.GetChildOrThrow<UiText>("birdCount").Text = "鸟：" + Text(editor.GetBirdNumber());
        _assetsItem.GetChildOrThrow<UiText>("activePropCount").Text = "主动道具：" + Text(editor.GetActivePropNumber());
        _assetsItem.GetChildOrThrow<UiText>("passivePropCount").Text = "被动道具：" + Text(editor.GetPassivePropNumber());
    }

    private void ClearStock() => _stockButtons.Clear();

    private void AddStockButton(IStockEntry entry, string title, Action onClick)
    {
        var button = (UiButton)StockList.AddItemFromPool();
        button.OnClick.Set(onClick);
        _stockButtons[entry] = button;
        UpdateStockButton(entry, title);
    }

    private void UpdateStockButton(IStockEntry entry, string title)
    {
        if (_stockButtons.TryGetValue(entry, out var button))
        {
            button.Title = title + " ×" + Text(entry.StockNumber);
        }

        UpdateAssetsCount();
    }

    private void RemoveStockButton(IStockEntry entry)
    {
        if (_stockButtons.Remove(entry, out var button))
        {
            StockList.RemoveChildToPool(button);
        }

        UpdateAssetsCount();
    }

    private static IEnumerable<T> OfRank<T>(Dictionary<int, Dictionary<int, T>> catalogue, int rank) =>
        catalogue.Where(ofRank => rank < 1 || ofRank.Key == rank).SelectMany(static ofRank => ofRank.Value.Values);
}
