using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>The first building that breaks in a battle, of any material, makes every bird break stone harder for the rest of it.</summary>
public sealed class Magic2R9Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        var broken = false;
        CurrentBattle?.OnDeathOf(LevelUtils.GetBuildingList(-1), _ =>
        {
            if (!broken)
            {
                broken = true;
                TryUse();
            }
        });
    }

    public override void OnUse(UseScene useScene)
    {
        var value = GetValue(0);
        foreach (var bird in LevelUtils.GetBirdList(true))
        {
            bird.defaultAttr.damageRate.toStone += value;
            bird.attr.damageRate.toStone += value;
        }
    }
}
