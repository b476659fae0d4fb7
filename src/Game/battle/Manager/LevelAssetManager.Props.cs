using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.Randomness;
using FGUI;
using Level.Static;
using Level.Util;
using Prop.Entity;

namespace Level.Manager;

/// <summary>The supply's props: one object per kind and rank, each with its count; the shot's props.</summary>
public sealed partial class LevelAssetManager
{
    /// <summary>New props line up this far above the bird queue, in units.</summary>
    public const float PropRowHeight = 3f;

    /// <summary>
    /// Adds <paramref name="number"/> active props of a kind (negative takes away). A rank of 0 draws one from 1 to 4;
    /// an id of 0 or less picks a random kind of the supply (empty ones only when adding). A missing kind is made
    /// only when adding. Returns the supply object, or none.
    /// </summary>
    public ActivePropEntity? AddActiveProp(int rank, int propId, int number, bool isUpdateGoods) =>
        AddCounted(rank, propId, number, isUpdateGoods, activePropDic, CreateActiveProp, kind: 1);

    public PassivePropEntity? AddPassiveProp(int rank, int propId, int number, bool isUpdateGoods) =>
        AddCounted(rank, propId, number, isUpdateGoods, passivePropDic, CreatePassiveProp, kind: 2);

    /// <summary>Adds copies of the prop's kind, active or passive by its class; nothing for no prop.</summary>
    public void AddProp(PropEntity? propEntity, int number, bool isUpdateGoods)
    {
        switch (propEntity)
        {
            case ActivePropEntity active:
                AddActiveProp(active.rank, active.id, number, isUpdateGoods);
                break;
            case PassivePropEntity passive:
                AddPassiveProp(passive.rank, passive.id, number, isUpdateGoods);
                break;
        }
    }

    /// <summary>
    /// Adds the prop's own count of its kind (not announced) and makes the supply object the shot's active or passive
    /// prop; the given prop (an offer or a template) is not changed.
    /// </summary>
    public PropEntity? AddProp(PropEntity? propEntity) => propEntity is null ? null : AddShotProp(propEntity, propEntity.rank, propEntity.id, propEntity.number);

    /// <summary>The supply object of that active kind, made (with no copies) when missing.</summary>
    public ActivePropEntity CreateActiveProp(int rank, int propId) =>
        CreateKind(activePropDic[rank], propId, () => LevelCommonStatic.activePropPrefabDic[rank][propId]);

    public PassivePropEntity CreatePassiveProp(int rank, int propId) =>
        CreateKind(passivePropDic[rank], propId, () => LevelCommonStatic.passivePropPrefabDic[rank][propId]);

    /// <summary>The supply object of the prop's kind, made when missing; none for no prop.</summary>
    public PropEntity? CreateProp(PropEntity? propEntity) => propEntity switch
    {
        ActivePropEntity active => CreateActiveProp(active.rank, active.id),
        PassivePropEntity passive => CreatePassiveProp(passive.rank, passive.id),
        _ => null,
    };

    /// <summary>The prop leaves its rank list and its object is destroyed.</summary>
    public void RemoveProp(PropEntity propEntity)
    {
        var removed = propEntity is ActivePropEntity active
            ? activePropDic[propEntity.rank].Remove(active)
            : propEntity is PassivePropEntity passive && passivePropDic[propEntity.rank].Remove(passive);
        if (removed)
        {
            FGUIConstant.PreparationStageBox?.UpdateProp(propEntity, null);
            FGUIConstant.PreparationStageBox1?.UpdateProp();
        }

        if (propEntity.IsAlive)
        {
            propEntity.GameObject.Destroy();
        }
    }

    /// <summary>The registry template of the prop bound to a squad bird (read only: its count is not touched).</summary>
    public PropEntity GetProp(BirdEntity birdEntity) => birdEntity.propType != 0
        ? LevelCommonStatic.passivePropPrefabDic[birdEntity.propRank][birdEntity.propId]
        : LevelCommonStatic.activePropPrefabDic[birdEntity.propRank][birdEntity.propId];

    /// <summary>A fresh list: the active props of every rank, then the passive ones.</summary>
    public List<PropEntity> GetAllPropList()
    {
        var result = new List<PropEntity>();
        foreach (var props in activePropDic.Values)
        {
            result.AddRange(props);
        }

        foreach (var props in passivePropDic.Values)
        {
            result.AddRange(props);
        }

        return result;
    }

    /// <summary>A squad bird's bound prop joins the supply with a count equal to its star and becomes the shot's prop.</summary>
    private void AddBoundProp(BirdEntity bird) => AddShotProp(GetProp(bird), bird.propRank, bird.propId, bird.propStar);

    private PropEntity? AddShotProp(PropEntity kind, int rank, int id, int number)
    {
        if (kind is ActivePropEntity)
        {
            var active = AddActiveProp(rank, id, number, false);
            currentAssets.currentActiveProp = active;
            return active;
        }

        var passive = AddPassiveProp(rank, id, number, false);
        currentAssets.currentPassiveProp = passive;
        return passive;
    }

    private T? AddCounted<T>(int rank, int propId, int number, bool isUpdateGoods, Dictionary<int, List<T>> byRank, Func<int, int, T> create, int kind)
        where T : PropEntity
    {
        if (number == 0)
        {
            return null;
        }

        if (rank == 0)
        {
            rank = Rng.Range(1, 5);
        }

        if (propId <= 0)
        {
            if (LevelUtils.GetRandomProp(kind, rank, containZero: number > 0) is not { } picked)
            {
                return null;
            }

            propId = picked.id;
        }

        var prop = byRank[rank].Find(p => p.id == propId);
        if (prop is null && number > 0)
        {
            prop = create(rank, propId);
        }

        if (prop is null)
        {
            return null;
        }

        SetCount(prop, prop.number + number);
        FGUIConstant.PreparationStageBox?.UpdateProp(prop, prop);
        FGUIConstant.PreparationStageBox1?.UpdateProp();
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddNumberGoodsItem(prop, number);
        }

        return prop;
    }

    /// <summary>Makes the kind's supply object from its template, in the prop row above the queue, with no copies.</summary>
    private T CreateKind<T>(List<T> ofRank, int propId, Func<T> template)
        where T : PropEntity
    {
        if (ofRank.Find(p => p.id == propId) is { } existing)
        {
            return existing;
        }

        var origin = initTransform?.Position ?? Vector3.Zero;
        var side = isInitRight ? 1f : -1f;
        var place = new Vector3(origin.X + (side * LevelCommonStatic.birdBetweenDistance * GetAllPropList().Count), origin.Y + PropRowHeight, 0f);
        var prop = EngineRuntime.Current.Templates.Instantiate(template().GameObject, propTransform, place).GetComponent<T>()!;
        Enlist(prop.GameObject);
        prop.number = 0;
        ofRank.Add(prop);
        FGUIConstant.PreparationStageBox?.UpdateProp(null, prop);
        FGUIConstant.PreparationStageBox1?.UpdateProp();
        return prop;
    }
}
