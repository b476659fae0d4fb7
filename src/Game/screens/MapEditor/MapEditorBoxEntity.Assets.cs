using Engine.UI;
using FGUI.Static;
using Level.Static;
using MapEditor.Entity;
using Prop.Entity;

namespace FGUI.Entity.UI;

/// <summary>
/// The stock part of the assets mode: the catalogue of birds and props in the item list (a press adds a step), the
/// map's stock beside it, birds in one list and props in a list per rank (a press takes a step off), and the totals.
/// </summary>
public sealed partial class MapEditorBoxEntity
{
    /// <summary>Birds with a higher id are never offered in the editor.</summary>
    public const int LastOfferedBirdId = 99;

    private const string StockGroup = "assets";
    private const string KesmarGroup = "kesmar";

    private static readonly IReadOnlyList<int> PropRanks = [1, 2, 3, 4];

    private UiList _birdList = null!;
    private readonly Dictionary<int, UiList> _activePropDic = [];
    private readonly Dictionary<int, UiList> _passivePropDic = [];
    private UiText _birdCount = null!;
    private UiText _activePropCount = null!;
    private UiText _passivePropCount = null!;

    /// <summary>The stock's buttons by entry, with the list each stands in.</summary>
    private readonly Dictionary<IStockEntry, (UiList List, UiButton Button)> _stockButtons = [];

    /// <summary>Every list of stock buttons: the birds', then the active and the passive props' by rank.</summary>
    private IEnumerable<UiList> StockLists => [_birdList, .. _activePropDic.Values, .. _passivePropDic.Values];

    public void A_AddBirdAssets(MapEntity.MapBirdEntity entry) => AddStockButton(_birdList, entry, entry.title, FGUIStatic.GetIcon(entry), () => Editor?.SubBird(entry));

    public void A_UpdateBirdAssets(MapEntity.MapBirdEntity entry) => UpdateStockButton(entry, entry.title, FGUIStatic.GetIcon(entry));

    public void A_RemoveBirdAssets(MapEntity.MapBirdEntity entry) => RemoveStockButton(entry);

    public void A_AddActivePropAssets(MapEntity.MapActivePropEntity entry) =>
        AddStockButton(_activePropDic[entry.rank], entry, entry.title, FGUIStatic.GetIcon(entry), () => Editor?.SubActiveProp(entry));

    public void A_UpdateActivePropAssets(MapEntity.MapActivePropEntity entry) => UpdateStockButton(entry, entry.title, FGUIStatic.GetIcon(entry));

    public void A_RemoveActivePropAssets(MapEntity.MapActivePropEntity entry) => RemoveStockButton(entry);

    public void A_AddPassivePropAssets(MapEntity.MapPassivePropEntity entry) =>
        AddStockButton(_passivePropDic[entry.rank], entry, entry.title, FGUIStatic.GetIcon(entry), () => Editor?.SubPassiveProp(entry));

    public void A_UpdatePassivePropAssets(MapEntity.MapPassivePropEntity entry) => UpdateStockButton(entry, entry.title, FGUIStatic.GetIcon(entry));

    public void A_RemovePassivePropAssets(MapEntity.MapPassivePropEntity entry) => RemoveStockButton(entry);

    /// <summary>Hides both parts of the panel, and with them the rival's picture.</summary>
    public void A_HideAll()
    {
        _assetsItem.GetChildOrThrow<UiGroup>(StockGroup).Visible = false;
        _assetsItem.GetChildOrThrow<UiGroup>(KesmarGroup).Visible = false;
        Kesmar.Manager.KesmarManager.Instance?.kesmarObj?.SetActive(false);
    }

    /// <summary>Shows one part of the panel: the stock (<c>"assets"</c>) or the rival's options, its picture live.</summary>
    public void A_ShowAssets(string part)
    {
        _assetsItem.GetChildOrThrow<UiGroup>(part).Visible = true;
        if (part == KesmarGroup)
        {
            Kesmar.Manager.KesmarManager.Instance?.kesmarObj?.SetActive(true);
        }
    }

    /// <summary>Birds, or the active or passive props of one rank or of all ranks; the rival's category lists nothing.</summary>
    private void A_AddItemList(string category, string? subCategory)
    {
        A_HideAll();
        var index = 0;
        var rank = subCategory is ['R', 'a', 'n', 'k', var digit] ? digit - '0' : -1;
        switch (category)
        {
            case "Bird":
                A_ShowAssets(StockGroup);
                foreach (var (_, bird) in LevelCommonStatic.birdPrefabDic.Where(static pair => pair.Key <= LastOfferedBirdId))
                {
                    AddCell(index++, "bird", FGUIStatic.GetIcon(bird), bird.title, () => Editor?.AddBird(bird));
                }

                break;
            case "ActiveProp":
                A_ShowAssets(StockGroup);
                AddPropCatalogue(LevelCommonStatic.activePropPrefabDic, rank, "activeProp", static prop => Editor?.AddActiveProp(prop));
                break;
            case "PassiveProp":
                A_ShowAssets(StockGroup);
                AddPropCatalogue(LevelCommonStatic.passivePropPrefabDic, rank, "passiveProp", static prop => Editor?.AddPassiveProp(prop));
                break;
            case "Kesmar":
                A_ShowAssets(KesmarGroup);
                break;
        }
    }

    /// <summary>The props of rank <paramref name="rank"/>, or of every rank in the registry's order below 1, each rank numbered from 1.</summary>
    private void AddPropCatalogue<T>(Dictionary<int, Dictionary<int, T>> catalogue, int rank, string kind, Action<T> add)
        where T : PropEntity
    {
        foreach (var (_, ofRank) in catalogue.Where(ofRank => rank < 1 || ofRank.Key == rank))
        {
            var index = 0;
            foreach (var prop in ofRank.Values)
            {
                AddCell(index++, kind, FGUIStatic.GetIcon(prop), prop.title, () => add(prop));
            }
        }
    }

    /// <summary>The stock step, 1 each time the mode is entered.</summary>
    private void A_SetOption3()
    {
        UiButton? first = null;
        foreach (var step in new[] { 1, 5, 10 })
        {
            var button = AddRadioOption(_option3List, "一次" + Text(step) + "个", () => Editor?.SetAssetsBaseNumber(step));
            first ??= button;
        }

        Press(first);
    }

    private void StartAssets()
    {
        var birds = _assetsItem.GetChildOrThrow<UiComponent>("selectBird");
        _birdList = birds.GetChildOrThrow<UiList>("list");
        _birdCount = birds.GetChildOrThrow<UiText>("count");
        var props = _assetsItem.GetChildOrThrow<UiComponent>("selectProp");
        foreach (var rank in PropRanks)
        {
            _activePropDic[rank] = props.GetChildOrThrow<UiList>("activeList" + Text(rank));
            _passivePropDic[rank] = props.GetChildOrThrow<UiList>("passiveList" + Text(rank));
        }

        _activePropCount = props.GetChildOrThrow<UiText>("activeCount");
        _passivePropCount = props.GetChildOrThrow<UiText>("passiveCount");
        _assetsItem.GetChildOrThrow("handbook").OnClick.Set(static () => FGUIConstant.HandbookBox?.Open());
    }

    /// <summary>The three totals as the controller counts them.</summary>
    private void UpdateAssetsCount()
    {
        if (Editor is not { } editor)
        {
            return;
        }

        _birdCount.Text = Text(editor.GetBirdNumber());
        _activePropCount.Text = Text(editor.GetActivePropNumber());
        _passivePropCount.Text = Text(editor.GetPassivePropNumber());
    }

    private void ClearStock()
    {
        foreach (var list in StockLists)
        {
            list.RemoveChildrenToPool();
        }

        _stockButtons.Clear();
    }

    private void AddStockButton(UiList list, IStockEntry entry, string title, string icon, Action onClick)
    {
        var button = (UiButton)list.AddItemFromPool();
        button.OnClick.Set(onClick);
        // The buttons are those of the battle's preparation: the held frame alone, without the greyed or marked one or the plus.
        foreach (var part in new[] { "n0_", "n0+", "plus" })
        {
            if (button.GetChild(part) is { } shown)
            {
                shown.Visible = false;
            }
        }

        _stockButtons[entry] = (list, button);
        UpdateStockButton(entry, title, icon);
    }

    /// <summary>The entry's picture, title and number, and the totals; nothing for an entry without a button.</summary>
    private void UpdateStockButton(IStockEntry entry, string title, string icon)
    {
        if (!_stockButtons.TryGetValue(entry, out var shown))
        {
            return;
        }

        shown.Button.GetChildOrThrow<UiLoader>("icon").Url = icon;
        shown.Button.GetChildOrThrow<UiText>("title").Text = title;
        shown.Button.GetChildOrThrow<UiText>("number").Text = Text(entry.StockNumber);
        UpdateAssetsCount();
    }

    private void RemoveStockButton(IStockEntry entry)
    {
        if (!_stockButtons.Remove(entry, out var shown))
        {
            return;
        }

        shown.List.RemoveChildToPool(shown.Button);
        UpdateAssetsCount();
    }
}
