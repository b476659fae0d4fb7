using FGUI;
using Level.Static;
using Tower.Entity;
using Tower.Util;

namespace Tower.Manager;

/// <summary>The run's bird kinds: made, counted and removed.</summary>
public sealed partial class TowerManager
{
    /// <summary>The run's kind of that bird; a new kind (no copies) made from its template when the run lacks it, announced when asked. None for an unregistered bird.</summary>
    public TowerAssetsEntity.BirdEntity? CreateBird(int birdId, bool isUpdateGoods)
    {
        var birds = TowerUtils.TowerData.assetsEntity.birdDic;
        if (birds.TryGetValue(birdId, out var owned))
        {
            return owned;
        }

        if (!LevelCommonStatic.birdPrefabDic.TryGetValue(birdId, out var template))
        {
            return null;
        }

        var bird = birds[birdId] = new TowerAssetsEntity.BirdEntity(template) { number = 0 };
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddCreateGoodsItem(template);
        }

        return bird;
    }

    /// <summary>
    /// Adds copies (negative takes them, never below 0) to the bird's kind, made when missing; a bird id of 0 or
    /// less means a random owned kind (kinds without copies too when adding). Announced when asked.
    /// </summary>
    public void AddBird(int birdId, int number, bool isUpdateGoods)
    {
        var bird = birdId <= 0 ? TowerUtils.GetRandomBird(containZero: number >= 0) : CreateBird(birdId, isUpdateGoods: true);
        if (bird is null)
        {
            return;
        }

        bird.number = Math.Max(0, bird.number + number);
        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddNumberGoodsItem(TowerUtils.GetBirdEntity(bird), number);
        }
    }

    /// <summary>Takes the kind away, unless the run does not own it or it is the last kind with copies.</summary>
    public void RemoveBird(int birdId, bool isUpdateGoods)
    {
        if (TowerUtils.GetBirdList(containZero: false).Count <= 1 || !TowerUtils.TowerData.assetsEntity.birdDic.Remove(birdId, out var bird))
        {
            return;
        }

        if (isUpdateGoods)
        {
            FGUIConstant.GoodsListBox?.AddRemoveGoodsItem(TowerUtils.GetBirdEntity(bird));
        }
    }
}
