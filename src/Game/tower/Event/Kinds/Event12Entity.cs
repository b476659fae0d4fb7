using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A sacrifice by chance: a random bird kind for shots, or a random prop kind for props.</summary>
public sealed class Event12Entity : EventEntity
{
    /// <summary>Only while another bird kind keeps copies; the kind drawn may be an empty one.</summary>
    protected override void OnConfirm1()
    {
        if (TowerUtils.GetBirdList(containZero: false).Count <= 1 || TowerUtils.GetRandomBird(containZero: true) is not { } bird)
        {
            return;
        }

        Map?.RemoveBird(bird.id, isUpdateGoods: true);
        TowerUtils.SupplyBird(Whole(1, 0));
    }

    protected override void OnConfirm2()
    {
        if (TowerUtils.GetRandomProp(-1, -1, containZero: true) is not { } prop)
        {
            return;
        }

        Map?.RemoveProp(TowerUtils.GetPropEntity(prop), isUpdateGoods: true);
        TowerUtils.SupplyProp(null, Whole(2, 0));
    }

    protected override void OnConfirm3()
    {
    }
}
