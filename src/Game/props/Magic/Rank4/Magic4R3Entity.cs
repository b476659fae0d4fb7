using Level.Util;
using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank4;

/// <summary>Each pig killed while a bird flies makes that bird's kind hit pigs harder for the rest of the run.</summary>
public sealed class Magic4R3Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        CurrentBattle!.OnDeathOf(LevelUtils.GetPigList(-1), _ =>
        {
            if (CurrentBird is not null)
            {
                TryUse();
            }
        });
    }

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is not { } bird)
        {
            return;
        }

        var gain = GetValue(0);
        bird.defaultAttr.damageRate.toPig += gain;
        bird.attr.damageRate.toPig += gain;
        if (TowerUtils.GetBirdList(containZero: true).Find(owned => owned.id == bird.id) is { } record)
        {
            record.attr.damageRate.toPig += gain;
        }
    }
}
