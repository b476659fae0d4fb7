using BirdCommon.Entity;
using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>At the battle's start every bird of the battle hits one building material harder for the battle.</summary>
public abstract class BirdsMaterialRateMagic : MagicEntity
{
    /// <summary>The material raised, a building's material index.</summary>
    protected abstract int MaterialIndex { get; }

    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        foreach (var bird in LevelUtils.GetBirdList(containZero: true))
        {
            MaterialRates.Raise(bird.attr.damageRate, MaterialIndex, GetValue(0));
        }
    }
}
