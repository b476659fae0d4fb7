using Engine.Randomness;
using Tower.Util;

namespace Tower.Entity.Event;

/// <summary>A storm of chance: every kind gets a new count, or every bird with copies new damage factors.</summary>
public sealed class Event15Entity : EventEntity
{
    /// <summary>A bird kind's new count is below this.</summary>
    public const int BirdCountBound = 30;

    /// <summary>A prop kind's new count is below this bound of its rank; 0 for a rank outside 1 to 4.</summary>
    public static int PropCountBound(int rank) => rank switch
    {
        1 => 200,
        2 => 100,
        3 => 50,
        4 => 5,
        _ => 0,
    };

    protected override void OnConfirm1()
    {
        if (Map is not { } map)
        {
            return;
        }

        foreach (var bird in TowerUtils.GetBirdList(containZero: true))
        {
            map.AddBird(bird.id, -bird.number, isUpdateGoods: true);
            map.AddBird(bird.id, Rng.Range(0, BirdCountBound), isUpdateGoods: true);
        }

        foreach (var prop in TowerUtils.GetPropList(-1, containZero: true))
        {
            map.AddProp(prop, -prop.number, isUpdateGoods: true);
            map.AddProp(prop, Rng.Range(0, Math.Max(1, PropCountBound(prop.rank))), isUpdateGoods: true);
        }
    }

    /// <summary>Each factor toward a material and toward pigs becomes a draw from 0 to 2; toward buildings and birds stay.</summary>
    protected override void OnConfirm2()
    {
        foreach (var bird in TowerUtils.GetBirdList(containZero: false))
        {
            var rates = bird.attr.damageRate;
            rates.toWooden = Factor();
            rates.toStone = Factor();
            rates.toGlass = Factor();
            rates.toMetal = Factor();
            rates.toFlight = Factor();
            rates.toPig = Factor();
        }
    }

    protected override void OnConfirm3() => TowerUtils.ChangeScore(Whole(3, 0));

    private static float Factor() => Rng.Range(0f, 2f);
}
