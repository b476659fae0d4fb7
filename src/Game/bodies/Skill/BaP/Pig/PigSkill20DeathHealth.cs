using Game.Entity;
using Game.Util;
using Level.Util;

namespace Skill.Entity.BaP.Pig;

/// <summary>
/// The pig grows stronger each time another pig of the battle dies, as long as charges last; pigs that join the
/// battle after it are not watched.
/// </summary>
public class PigSkill20DeathHealth : PigSkillEntity
{
    public EffectEntity? healthEffect;
    public float health = 60f;

    /// <summary>Share of the pig's default maximum health added beside <see cref="health"/>.</summary>
    public float healthRate;

    /// <summary>No distance check: only deaths use it.</summary>
    public override void TryUseSkill()
    {
    }

    public override void OnAppearing()
    {
        foreach (var other in LevelUtils.GetPigList(-1))
        {
            if (other != pigEntity)
            {
                other.OnDeathAction += () =>
                {
                    if (IsAlive)
                    {
                        Use();
                    }
                };
            }
        }
    }

    public override void OnUseSkill()
    {
        if (pigEntity is not { } pig)
        {
            return;
        }

        GameUtils.CreateEffect(healthEffect, pig.Position.X, pig.Position.Y);
        var gain = (pig.defaultAttr.maxHealth * healthRate) + health;
        pig.attr.maxHealth += gain;
        pig.ChangeHealth(gain);
    }
}
