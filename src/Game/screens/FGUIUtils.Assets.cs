using System.Globalization;
using Engine.Mathematics;
using Engine.UI;
using FGUI;
using FGUI.Entity.Util;
using FGUI.Static;
using Level.Static;
using Prop.Entity;
using Tower.Entity;

namespace FGUI.Util;

/// <summary>The asset panel: the birds and the props of each rank with their counts, from starting assets or a run's inventory.</summary>
public static partial class FGUIUtils
{
    public const string BirdItemComponent = "SelectBirdButton";

    public const string ActivePropItemComponent = "SelectActivePropButton";

    public const string PassivePropItemComponent = "SelectPassivePropButton";

    private static readonly Color HeldBirdColour = new(1f, 0.8f, 0f, 1f);
    private static readonly Color HeldPropColour = new(0f, 1f, 0f, 1f);
    private static readonly Color NoneHeldColour = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>
    /// Fills the panel from starting assets: every bird and prop listed, greyed with "n0_" at count 0; a click opens
    /// the tower content box's pop-up of the bird (a new inventory bird made from its template) or of the prop, not
    /// upgraded. The close button stays hidden. Keys must be rank "_" id with templates; they are not checked.
    /// </summary>
    public static void SetAssets(UiComponent com, InitAssetsEntity assets)
    {
        var birds = assets.initBirdDic.Select(static pair =>
        {
            var bird = LevelCommonStatic.birdPrefabDic[pair.Key];
            var record = new TowerAssetsEntity.BirdEntity { id = bird.id, attr = new BirdCommon.Entity.BaseAttr(bird.attr), number = pair.Value };
            return new AssetEntry(FGUIStatic.GetIcon(bird), bird.title, pair.Value, bird.isRareBird, () => FGUIConstant.TowerContentBox?.OpenBirdPopup(record));
        });
        FillAssets(com, birds.ToList(), rank => StartingProps(assets.initActiveDic, rank, isActive: true), rank => StartingProps(assets.initPassiveDic, rank, isActive: false), hasCloseButton: false);
    }

    /// <summary>
    /// Fills the panel from a run's inventory, in its maps' order, props marked "plus" when upgraded; a click opens
    /// the pop-up of that entry. With <paramref name="hasCloseButton"/> "closeButton" shows and hides the panel.
    /// </summary>
    public static void SetAssets(UiComponent com, TowerAssetsEntity assets, bool hasCloseButton)
    {
        var birds = assets.birdDic.Values.Select(static record =>
        {
            var template = LevelCommonStatic.birdPrefabDic[record.id];
            return new AssetEntry(FGUIStatic.GetIcon(template), template.title, record.number, template.isRareBird, () => FGUIConstant.TowerContentBox?.OpenBirdPopup(record));
        });
        FillAssets(com, birds.ToList(), rank => InventoryProps(assets.activePropDic, rank, isActive: true), rank => InventoryProps(assets.passivePropDic, rank, isActive: false), hasCloseButton);
    }

    private static void FillAssets(UiComponent com, List<AssetEntry> birds, Func<int, List<AssetEntry>> active, Func<int, List<AssetEntry>> passive, bool hasCloseButton)
    {
        FillList(com.GetChildOrThrow<UiList>("selectBird/list"), BirdItemComponent, birds, isBirds: true, HeldBirdColour);
        com.GetChildOrThrow<UiText>("selectBird/count").Text = Count(birds);
        var activeCount = 0;
        var passiveCount = 0;
        for (var rank = 1; rank <= LevelCommonStatic.MaxPropRank; rank++)
        {
            var rankText = rank.ToString(CultureInfo.InvariantCulture);
            var activeEntries = active(rank);
            var passiveEntries = passive(rank);
            FillList(com.GetChildOrThrow<UiList>("selectProp/activeList" + rankText), ActivePropItemComponent, activeEntries, isBirds: false, HeldPropColour);
            FillList(com.GetChildOrThrow<UiList>("selectProp/passiveList" + rankText), PassivePropItemComponent, passiveEntries, isBirds: false, HeldPropColour);
            activeCount += activeEntries.Sum(static entry => entry.Count);
            passiveCount += passiveEntries.Sum(static entry => entry.Count);
        }

        com.GetChildOrThrow<UiText>("selectProp/activeCount").Text = activeCount.ToString(CultureInfo.InvariantCulture);
        com.GetChildOrThrow<UiText>("selectProp/passiveCount").Text = passiveCount.ToString(CultureInfo.InvariantCulture);
        var close = com.GetChildOrThrow("closeButton");
        close.Visible = hasCloseButton;
        if (hasCloseButton)
        {
            close.OnClick.Set(() => com.Visible = false);
        }
    }

    /// <summary>
    /// The items back to the pool, then one per entry: "n0" when held ("n0+" instead for a marked bird), else "n0_"
    /// with a grey count; a marked prop shows "plus".
    /// </summary>
    private static void FillList(UiList list, string itemComponent, List<AssetEntry> entries, bool isBirds, Color heldColour)
    {
        list.RemoveChildrenToPool();
        foreach (var entry in entries)
        {
            var item = list.GetFromPool(FGUIStatic.PackageName + "/" + itemComponent);
            item.GetChildOrThrow<UiLoader>("icon").Url = entry.Icon;
            item.GetChildOrThrow<UiText>("title").Text = entry.Title;
            var number = item.GetChildOrThrow<UiText>("number");
            number.Text = entry.Count.ToString(CultureInfo.InvariantCulture);
            number.Color = entry.Count != 0 ? heldColour : NoneHeldColour;
            foreach (var child in new[] { "n0", "n0_", "n0+", "plus" })
            {
                item.GetChild(child)?.Visible = false;
            }

            item.GetChildOrThrow(entry.Count == 0 ? "n0_" : isBirds && entry.IsMarked ? "n0+" : "n0").Visible = true;
            if (!isBirds && entry.IsMarked)
            {
                item.GetChildOrThrow("plus").Visible = true;
            }

            item.OnClick.Set(entry.OnClick);
            list.AddChild(item);
        }
    }

    /// <summary>The starting props of one rank, keys split at "_" into rank and id.</summary>
    private static List<AssetEntry> StartingProps(Dictionary<string, int> counts, int rank, bool isActive)
    {
        var entries = new List<AssetEntry>();
        foreach (var (key, count) in counts)
        {
            var parts = key.Split('_');
            if (int.Parse(parts[0], CultureInfo.InvariantCulture) == rank)
            {
                var id = int.Parse(parts[1], CultureInfo.InvariantCulture);
                entries.Add(PropEntry(rank, id, count, isPlus: false, isActive));
            }
        }

        return entries;
    }

    private static List<AssetEntry> InventoryProps<T>(Dictionary<int, Dictionary<int, T>> byRank, int rank, bool isActive)
        where T : TowerAssetsEntity.PropEntity =>
        byRank.TryGetValue(rank, out var ofRank)
            ? [.. ofRank.Values.Select(record => PropEntry(record.rank, record.id, record.number, record.isPlus, isActive))]
            : [];

    private static AssetEntry PropEntry(int rank, int id, int count, bool isPlus, bool isActive)
    {
        PropEntity template = isActive ? LevelCommonStatic.activePropPrefabDic[rank][id] : LevelCommonStatic.passivePropPrefabDic[rank][id];
        Action open = isActive
            ? () => FGUIConstant.TowerContentBox?.OpenActivePropPopup(rank, id, isPlus)
            : () => FGUIConstant.TowerContentBox?.OpenPassivePropPopup(rank, id, isPlus);
        return new AssetEntry(FGUIStatic.GetIcon(template), template.title, count, isPlus, open);
    }

    private static string Count(List<AssetEntry> entries) => entries.Sum(static entry => entry.Count).ToString(CultureInfo.InvariantCulture);

    /// <summary>One item of the panel: what it shows, whether it is marked (a rare bird, an upgraded prop) and what a click opens.</summary>
    private readonly record struct AssetEntry(string Icon, string Title, int Count, bool IsMarked, Action OnClick);
}
