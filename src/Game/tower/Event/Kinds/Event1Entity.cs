using Level.Static;
using Tower.Util;
using BirdTemplate = Bird.Entity.BirdEntity;

namespace Tower.Entity.Event;

/// <summary>A bird the run lacks asks to join; the red bird when the run has every kind.</summary>
public sealed class Event1Entity : NewcomerEvent
{
    public const int FallbackBirdId = 1;

    public BirdTemplate? birdEntity;

    protected override string ChooseNewcomer()
    {
        birdEntity = TowerUtils.GetNotHaveBird() ?? LevelCommonStatic.birdPrefabDic.GetValueOrDefault(FallbackBirdId);
        return birdEntity?.title ?? "";
    }

    protected override void Bring(int copies)
    {
        if (birdEntity is null || Map is not { } map)
        {
            return;
        }

        map.CreateBird(birdEntity.id, isUpdateGoods: true);
        map.AddBird(birdEntity.id, copies, isUpdateGoods: true);
    }
}
