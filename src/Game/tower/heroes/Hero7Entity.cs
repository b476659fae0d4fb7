using Game.Util;
using Pig.Entity;
using Tower.Enum;
using Tower.Util;

namespace Hero;

/// <summary>
/// The tower's king. Skill 0, on entering a room of the room map: the room's rank times value 0 run score. Skill 1,
/// in a battle: the view goes to the pig with the most health, and every pig of the battle dies; upgraded, it also
/// scores upgraded value 0.
/// </summary>
public sealed class Hero7Entity : HeroEntity
{
    /// <summary>The hero whose skill 0 the room map fires on entering a room.</summary>
    public const int Id = 7;

    protected override void OnUseSkill0(UseScene useScene)
    {
        TowerUtils.ChangeScore((TowerUtils.TowerData.roomEntity?.rank ?? 0) * (int)GetSkill0Value(0));
        EffectAtOrigin(skill0Effect);
    }

    protected override void OnUseSkill1(UseScene useScene) => AfterDelay(() =>
    {
        if (Battle is not { } battle)
        {
            return;
        }

        if (Strongest(battle.Field.Pigs) is { } target)
        {
            LookAt(target.Position);
            GameUtils.CreateEffect(skill1Effect, target.Position.X, target.Position.Y);
            foreach (var pig in battle.Field.Pigs.Where(static pig => pig is { IsAlive: true }).ToList())
            {
                pig.Death();
            }

            battle.CheckWinAndLose();
        }

        if (HeroAttr.isPlusSkill1)
        {
            battle.ChangeScore((int)GetSkill1Value(0));
        }
    });

    /// <summary>The pig with strictly the most health, the earlier one on a tie; none when no pig has health left.</summary>
    public static PigEntity? Strongest(IEnumerable<PigEntity> pigs)
    {
        PigEntity? best = null;
        var most = 0f;
        foreach (var pig in pigs)
        {
            if (pig is { IsAlive: true } && pig.attr.currentHealth > most)
            {
                (best, most) = (pig, pig.attr.currentHealth);
            }
        }

        return best;
    }
}
