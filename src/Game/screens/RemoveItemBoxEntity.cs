using System.Globalization;
using Engine.UI;
using FGUI.Static;
using FGUI.Util;
using Level.Static;
using Tower.Manager;
using Tower.Util;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "RemoveItemBox": the shop's removal, reached through <see cref="TowerBodyBoxEntity.RemoveItemCom"/>. The
/// run's inventory is shown; a click on a bird kind or a prop kind of a rank chooses it (a click on "item" clears
/// the choice), and "confirm" removes the chosen kind from the run, announced, and closes the box.
/// </summary>
public sealed class RemoveItemBoxEntity(UiComponent component) : TowerBodyItemBoxEntity(component)
{
    public const string NothingChosen = "请选择";

    /// <summary>0 nothing chosen, 1 a bird, 2 a prop.</summary>
    private int _removeType;

    /// <summary>The chosen kind's place among the birds, or among the props of its sort and rank.</summary>
    private int _removeIndex;

    /// <summary>1 active, 2 passive.</summary>
    private int _removePropType;

    private int _removePropRank;

    private UiComponent Assets => component.GetChildOrThrow<UiComponent>("assets");

    /// <summary>The default start, the box stored in its parent's field, and its buttons bound.</summary>
    public override void Start()
    {
        base.Start();
        FGUIConstant.TowerBodyBox?.RemoveItemCom = this;
        component.GetChildOrThrow("item").OnClick.Set(() => Choose(0, 0, 0, 0));
        component.GetChildOrThrow("confirm").OnClick.Set(ConfirmRemoveItem);
    }

    /// <summary>Removes the chosen kind, announced (a bird only while another kind has copies), saves the run and closes; with nothing chosen it only closes.</summary>
    public void ConfirmRemoveItem()
    {
        var inventory = TowerUtils.TowerData.assetsEntity;
        if (TowerManager.Instance is { } map)
        {
            switch (_removeType)
            {
                case 1 when inventory.birdDic.Values.ElementAtOrDefault(_removeIndex) is { } bird:
                    map.RemoveBird(bird.id, isUpdateGoods: true);
                    break;
                case 2 when ChosenProp() is { } prop:
                    map.RemoveProp(TowerUtils.GetPropEntity(prop), isUpdateGoods: true);
                    break;
            }
        }

        TowerUtils.TowerData.Save();
        Close();
    }

    /// <summary>Nothing chosen, and the run's inventory shown with every entry choosing its kind.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        FGUIUtils.SetAssets(Assets, TowerUtils.TowerData.assetsEntity, hasCloseButton: false);
        BindChoices(Assets.GetChildOrThrow<UiList>("selectBird/list"), index => Choose(1, index, 0, 0));
        for (var rank = 1; rank <= LevelCommonStatic.MaxPropRank; rank++)
        {
            var propRank = rank;
            var text = rank.ToString(CultureInfo.InvariantCulture);
            BindChoices(Assets.GetChildOrThrow<UiList>("selectProp/activeList" + text), index => Choose(2, index, 1, propRank));
            BindChoices(Assets.GetChildOrThrow<UiList>("selectProp/passiveList" + text), index => Choose(2, index, 2, propRank));
        }

        Choose(0, 0, 0, 0);
    }

    /// <summary>Each entry, besides what the panel's click does, chooses the entry's place.</summary>
    private static void BindChoices(UiList list, Action<int> choose)
    {
        for (var index = 0; index < list.NumChildren; index++)
        {
            var place = index;
            list.GetChildAt(index).OnClick.Add(() => choose(place));
        }
    }

    private void Choose(int type, int index, int propType, int propRank)
    {
        (_removeType, _removeIndex, _removePropType, _removePropRank) = (type, index, propType, propRank);
        UpdateRemoveItem();
    }

    /// <summary>The "item" button shows the chosen kind's title and icon, or asks for a choice.</summary>
    private void UpdateRemoveItem()
    {
        object? template = _removeType switch
        {
            1 => TowerUtils.TowerData.assetsEntity.birdDic.Values.ElementAtOrDefault(_removeIndex) is { } bird ? TowerUtils.GetBirdEntity(bird) : null,
            2 => ChosenProp() is { } prop ? TowerUtils.GetPropEntity(prop) : null,
            _ => null,
        };
        var item = component.GetChildOrThrow<UiComponent>("item");
        item.GetChildOrThrow<UiText>("title").Text = template switch
        {
            Bird.Entity.BirdEntity bird => bird.title,
            Prop.Entity.PropEntity prop => prop.title,
            _ => NothingChosen,
        };
        item.GetChildOrThrow<UiLoader>("icon").Url = template is null ? string.Empty : FGUIStatic.GetIcon(template);
    }

    private Tower.Entity.TowerAssetsEntity.PropEntity? ChosenProp()
    {
        var inventory = TowerUtils.TowerData.assetsEntity;
        var ofRank = _removePropType == 1
            ? inventory.activePropDic.GetValueOrDefault(_removePropRank)?.Values.Cast<Tower.Entity.TowerAssetsEntity.PropEntity>()
            : inventory.passivePropDic.GetValueOrDefault(_removePropRank)?.Values;
        return ofRank?.ElementAtOrDefault(_removeIndex);
    }
}
