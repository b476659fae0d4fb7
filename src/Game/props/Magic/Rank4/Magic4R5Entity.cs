using Level.Util;
using Magic.Entity.Rank3;
using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>
/// Every bird of the battle gains maximum health for the battle's first turns: the gain is lent, and taken back when
/// the turn after them starts, with health brought within the lowered maximum, or when the battle ends sooner.
/// </summary>
public sealed class Magic4R5Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        var battle = CurrentBattle!;
        var clock = new BattleTurnClock(battle.Turn);
        var gain = GetValue(0);
        var lasts = GetValueInt(1);
        if (!TryUse())
        {
            return;
        }

        var birds = LevelUtils.GetBirdList(containZero: true);
        foreach (var bird in birds)
        {
            bird.defaultAttr.maxHealth += gain;
            bird.attr.maxHealth += gain;
            bird.ChangeHealth(gain);
        }

        // Only the birds that got the gain give it back, whatever joined the battle since.
        var loan = battle.Lend(() =>
        {
            foreach (var bird in birds.FindAll(static bird => bird.IsAlive && !bird.isDeath))
            {
                bird.defaultAttr.maxHealth -= gain;
                bird.attr.maxHealth -= gain;
                // Any change clamps health to the maximum; +1 is the least that leaves a bird below it as it was.
                bird.ChangeHealth(1f);
            }
        });
        battle.OnStartTurn(() =>
        {
            if (clock.Turn == lasts + 1)
            {
                loan.Return();
            }
        });
    }
}
