using Engine.Randomness;
using FGUI;
using Level.Static;
using Tower.Entity;
using Tower.Util;
using ActiveTemplate = Prop.Entity.ActivePropEntity;
using PassiveTemplate = Prop.Entity.PassivePropEntity;
using PropTemplate = Prop.Entity.PropEntity;

namespace Tower.Manager;

/// <summary>The run's active and passive prop kinds: made, counted, upgraded and removed.</summary>
public sealed partial class TowerManager
{
    /// <summary>The run's active kind of that rank and id; a new kind (no copies) made from its template when missing, announced when asked. None for an unregistered prop.</summary>
    public TowerAssetsEntity.PropEntity? CreateActiveProp(int rank, int propId, bool isUpdateGoods) =>
        CreateKind(Inventory.activePropDic, LevelCommonStatic.activePropPrefabDic, rank, propId, static template => new TowerAssetsEntity.ActivePropEntity(template), isUpdateGoods);

    public TowerAssetsEntity.PropEntity? CreatePassiveProp(int rank, int propId, bool isUpdateGoods) =>
        CreateKind(Inventory.passivePropDic, LevelCommonStatic.passivePropPrefabDic, rank, propId, static template => new TowerAssetsEntity.PassivePropEntity(template), isUpdateGoods);

    /// <summary>The run's kind of the template's kind, rank and id; none for no template.</summary>
    public TowerAssetsEntity.PropEntity? CreateProp(PropTemplate? template, bool isUpdateGoods) => template switch
    {
        ActiveTemplate active => CreateActiveProp(active.rank, active.id, isUpdateGoods),
        PassiveTemplate passive => CreatePassiveProp(passive.rank, passive.id, isUpdateGoods),
        _ => null,
    };

    /// <summary>
    /// Adds copies (negative takes them, never below 0) to an active kind, made when missing. Rank 0 means a random
    /// rank 1 to 4; a prop id of 0 or less a random owned kind of the rank (kinds without copies too when adding).
    /// </summary>
    public void AddActiveProp(int rank, int propId, int number, bool isUpdateGoods) =>
        AddToKind(1, rank, propId, number, isUpdateGoods, CreateActiveProp);

    public void AddPassiveProp(int rank, int propId, int number, bool isUpdateGoods) =>
        AddToKind(2, rank, propId, number, isUpdateGoods, CreatePassiveProp);

    /// <summary>Adds to the record's kind, active or passive by its class; nothing for no record.</summary>
    public void AddProp(TowerAssetsEntity.PropEntity? prop, int number, bool isUpdateGoods)
    {
        switch (prop)
        {
            case TowerAssetsEntity.ActivePropEntity:
                AddActiveProp(prop.rank, prop.id, number, isUpdateGoods);
                break;
            case TowerAssetsEntity.PassivePropEntity:
                AddPassiveProp(prop.rank, prop.id, number, isUpdateGoods);
                break;
        }
    }

    /// <summary>Adds to the template's kind, active or passive by its class; nothing for no template.</summary>
    public void AddProp(PropTemplate? template, int number, bool isUpdateGoods)
    {
        switch (template)
        {
            case ActiveTemplate:
                AddActiveProp(template.rank, template.id, number, isUpdateGoods);
                break;
            case PassiveTemplate:
                AddPassiveProp(template.rank, template.id, number, isUpdateGoods);
                break;
        }
    }

    /// <summary>Takes the active kind away; nothing for rank 0 or a kind the run does not own.</summary>
    public void RemoveActiveProp(int rank, int propId, bool isUpdateGoods) => RemoveKind(Inventory.activePropDic, rank, propId, isUpdateGoods);

    public void RemovePassiveProp(int rank, int propId, bool isUpdateGoods) => RemoveKind(Inventory.passivePropDic, rank, propId, isUpdateGoods);

    /// <summary>Takes the template's kind away; nothing for no template.</summary>
    public void RemoveProp(PropTemplate? template, bool isUpdateGoods)
    {
        switch (template)
        {
            case ActiveTemplate:
                RemoveActiveProp(template.rank, template.id, isUpdateGoods);
                break;
            case PassiveTemplate:
                RemovePassiveProp(template.rank, template.id, isUpdateGoods);
                break;
        }
    }

    /// <summary>Marks the kind upgraded, announced when asked; nothing for no record.</summary>
    public void SetPropPlus(TowerAssetsEntity.PropEntity? prop, bool isUpdateGoods)
    {
        if (prop is null)
        {
            return;
        }

        prop.isPlus = true;
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddPlusGoodsItem(TowerUtils.GetPropEntity(prop));
        }
    }

    private static TowerAssetsEntity Inventory => TowerUtils.TowerData.assetsEntity;

    private static TowerAssetsEntity.PropEntity? CreateKind<TOwned, TTemplate>(
        Dictionary<int, Dictionary<int, TOwned>> owned, Dictionary<int, Dictionary<int, TTemplate>> templates, int rank, int propId,
        Func<PropTemplate, TOwned> fromTemplate, bool isUpdateGoods)
        where TOwned : TowerAssetsEntity.PropEntity
        where TTemplate : PropTemplate
    {
        if (!owned.TryGetValue(rank, out var ofRank))
        {
            return null;
        }

        if (ofRank.TryGetValue(propId, out var kind))
        {
            return kind;
        }

        if (templates.GetValueOrDefault(rank)?.GetValueOrDefault(propId) is not { } template)
        {
            return null;
        }

        kind = ofRank[propId] = fromTemplate(template);
        kind.number = 0;
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddCreateGoodsItem(template);
        }

        return kind;
    }

    private static void AddToKind(int type, int rank, int propId, int number, bool isUpdateGoods, Func<int, int, bool, TowerAssetsEntity.PropEntity?> create)
    {
        rank = rank == 0 ? Rng.Range(1, 5) : rank;
        var kind = propId <= 0 ? TowerUtils.GetRandomProp(type, rank, containZero: number > 0) : create(rank, propId, true);
        if (kind is null)
        {
            return;
        }

        kind.number = Math.Max(0, kind.number + number);
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddNumberGoodsItem(TowerUtils.GetPropEntity(kind), number);
        }
    }

    private static void RemoveKind<TOwned>(Dictionary<int, Dictionary<int, TOwned>> owned, int rank, int propId, bool isUpdateGoods)
        where TOwned : TowerAssetsEntity.PropEntity
    {
        if (rank == 0 || owned.GetValueOrDefault(rank) is not { } ofRank || !ofRank.Remove(propId, out var kind))
        {
            return;
        }

        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddRemoveGoodsItem(TowerUtils.GetPropEntity(kind));
        }
    }
}
