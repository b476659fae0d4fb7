using Bird.Entity;
using Game.Entity;
using Game.Util;
using Level.Util;
using Magic.Entity.Rank3;
using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>
/// The strengthening: at the battle's start random birds with shots left, not rare, hit every building material
/// harder, a bird drawn twice gaining twice. The birds stay with the run from floor to floor, so the strengthening
/// is lent to the battle and taken back when it ends.
/// </summary>
public sealed class Magic4R8Entity : MagicEntity
{
    /// <summary>Shown on each bird strengthened; set on the template.</summary>
    public EffectEntity? effectEntity;

    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBattle is not { } battle)
        {
            return;
        }

        for (var i = 0; i < GetValueInt(0); i++)
        {
            if (LevelUtils.GetRandomBird(containZero: false, containRare: false) is not { } bird)
            {
                continue;
            }

            GameUtils.CreateEffect(effectEntity, bird.Position.X, bird.Position.Y);
            var gain = GetValue(1);
            Strengthen(bird, gain);
            battle.Lend(() =>
            {
                if (bird.IsAlive)
                {
                    Strengthen(bird, -gain);
                }
            });
        }
    }

    /// <summary>The five materials' factors of the bird's starting rates, then of its current ones.</summary>
    private static void Strengthen(BirdEntity bird, float gain)
    {
        foreach (var rate in new[] { bird.defaultAttr.damageRate, bird.attr.damageRate })
        {
            foreach (var material in MaterialRates.Materials)
            {
                MaterialRates.Raise(rate, material, gain);
            }
        }
    }
}
