using Bird.Entity;
using Game.Entity;
using Game.Util;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig explodes when it dies, or, with <see cref="isDamageBoom"/>, also when a bird strikes it.</summary>
public class PigSkill14DeathBoom : PigSkillEntity
{
    public bool isDamageBoom;
    public EffectEntity? boomEffect;
    public float boomRadius = 3f;
    public float boomDamage = 200f;
    public float boomForce = 50f;

    /// <summary>No distance check: only death and strikes use it.</summary>
    public override void TryUseSkill()
    {
    }

    public override void OnAppearing()
    {
        if (pigEntity is not { } pig)
        {
            return;
        }

        pig.OnDeathAction += () => Use();
        if (isDamageBoom)
        {
            pig.OnCollisionAction += collision =>
            {
                if (BodyOf(collision.Collider) is BirdEntity)
                {
                    Use();
                }
            };
        }
    }

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig)
        {
            GameUtils.CreateEffect(boomEffect, pig.Position.X, pig.Position.Y);
            DeathExplosion.Explode(pig, pig.Position, boomRadius, boomDamage, boomForce, skipSource: true, tripleOnBirds: true);
        }
    }
}
