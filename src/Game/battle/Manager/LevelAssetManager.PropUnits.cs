using Engine;
using Level.Enum;
using Level.Static;
using Prop.Entity;

namespace Level.Manager;

/// <summary>
/// The unit-by-unit props: single units move between a supply prop and a shot's prop object of its own, made from
/// the kind's template, up to the kind's <see cref="PropEntity.maxNumber"/>.
/// </summary>
public sealed partial class LevelAssetManager
{
    /// <summary>While preparing and the battle goes on: the shot is confirmed and <paramref name="number"/> units of the prop pushed onto it.</summary>
    public void ConfirmCurrentProp1(PropEntity propEntity, int number)
    {
        if (turnEntity.currentStage != GameStageEnum.Preparation || CheckWinAndLose() != WinAndLoseEnum.None)
        {
            return;
        }

        ConfirmCurrentAssets1();
        for (var i = 0; i < number; i++)
        {
            PushProp(propEntity);
        }

        MoveCurrentPropToSlingshot();
    }

    /// <summary>
    /// Moves one unit of the supply prop onto the shot's prop of its class: a prop of another kind there goes back
    /// unit by unit first; a full prop of the same kind takes no more.
    /// </summary>
    public void PushProp(PropEntity propEntity)
    {
        while (propEntity is { IsAlive: true, number: > 0 })
        {
            var current = CurrentPropOfClass(propEntity);
            if (current is not null && (current.rank != propEntity.rank || current.id != propEntity.id))
            {
                GiveBackEveryUnit(current);
                continue;
            }

            if (current is not null && current.number >= current.maxNumber)
            {
                return;
            }

            AddProp(propEntity, -1, false);
            current ??= CreateCurrentProp(propEntity);
            current.number++;
            current.Reset();
            current.OnPush();
            return;
        }
    }

    /// <summary>Moves one unit of the shot's prop of the prop's class back to the supply; an emptied shot prop is removed.</summary>
    public void PopProp(PropEntity propEntity)
    {
        if (CurrentPropOfClass(propEntity) is not { number: > 0 } current)
        {
            return;
        }

        AddProp(propEntity, 1, false);
        current.number--;
        current.OnPop();
        if (current.number <= 0)
        {
            RemoveCurrentProp(propEntity);
        }
    }

    /// <summary>
    /// The shot's own prop object of the supply prop's kind, made from its template where the supply prop stands,
    /// in its form and holding no unit yet (the push adds the one it moves, so units are never counted twice); it
    /// becomes the shot's prop of its class.
    /// </summary>
    public PropEntity CreateCurrentProp(PropEntity propEntity)
    {
        PropEntity template = propEntity is ActivePropEntity
            ? LevelCommonStatic.activePropPrefabDic[propEntity.rank][propEntity.id]
            : LevelCommonStatic.passivePropPrefabDic[propEntity.rank][propEntity.id];
        var copy = EngineRuntime.Current.Templates.Instantiate(template.GameObject, propTransform, propEntity.Transform.Position);
        Enlist(copy);
        var prop = copy.GetComponent<PropEntity>()!;
        prop.number = 0;
        prop.isPlus = propEntity.isPlus;
        SetCurrentPropOfClass(prop, prop);
        return prop;
    }

    /// <summary>Destroys the shot's prop of the prop's class and empties that slot.</summary>
    public void RemoveCurrentProp(PropEntity propEntity)
    {
        if (CurrentPropOfClass(propEntity) is { IsAlive: true } current)
        {
            current.GameObject.Destroy();
        }

        SetCurrentPropOfClass(propEntity, null);
    }

    /// <summary>Removes the supply's active prop of that rank and id; nothing for rank 0 or a kind it does not hold.</summary>
    public void RemoveActiveProp(int rank, int propId)
    {
        if (activePropDic.GetValueOrDefault(rank)?.Find(p => p.id == propId) is { } prop)
        {
            RemoveProp(prop);
        }
    }

    public void RemovePassiveProp(int rank, int propId)
    {
        if (passivePropDic.GetValueOrDefault(rank)?.Find(p => p.id == propId) is { } prop)
        {
            RemoveProp(prop);
        }
    }

    /// <summary>
    /// Every unit of the shot's prop goes back to the supply. A shot prop left holding nothing (one that was never
    /// counted) leaves its slot, so the push that asked can go on.
    /// </summary>
    private void GiveBackEveryUnit(PropEntity current)
    {
        while (CurrentPropOfClass(current) == current && current.number > 0)
        {
            PopProp(current);
        }

        if (CurrentPropOfClass(current) == current)
        {
            SetCurrentPropOfClass(current, null);
        }
    }

    private PropEntity? CurrentPropOfClass(PropEntity propEntity) =>
        propEntity is ActivePropEntity ? currentAssets.currentActiveProp : currentAssets.currentPassiveProp;

    private void SetCurrentPropOfClass(PropEntity ofClass, PropEntity? prop)
    {
        if (ofClass is ActivePropEntity)
        {
            currentAssets.currentActiveProp = (ActivePropEntity?)prop;
        }
        else
        {
            currentAssets.currentPassiveProp = (PassivePropEntity?)prop;
        }
    }
}
