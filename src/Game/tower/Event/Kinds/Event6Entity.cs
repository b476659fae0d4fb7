using Level.Static;
using Tower.Util;
using PropTemplate = Prop.Entity.PropEntity;

namespace Tower.Entity.Event;

/// <summary>A prop the run lacks lies by the road; active prop 1 of rank 1 when the run has every kind.</summary>
public sealed class Event6Entity : NewcomerEvent
{
    public const int FallbackPropRank = 1;
    public const int FallbackPropId = 1;

    public PropTemplate? propEntity;

    protected override string ChooseNewcomer()
    {
        propEntity = TowerUtils.GetNotHaveProp() ??
            LevelCommonStatic.activePropPrefabDic.GetValueOrDefault(FallbackPropRank)?.GetValueOrDefault(FallbackPropId);
        return propEntity?.title ?? "";
    }

    protected override void Bring(int copies)
    {
        if (propEntity is null || Map is not { } map)
        {
            return;
        }

        map.CreateProp(propEntity, isUpdateGoods: true);
        map.AddProp(propEntity, copies, isUpdateGoods: true);
    }
}
