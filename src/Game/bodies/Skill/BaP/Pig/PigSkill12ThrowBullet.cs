/*
 * Passes the pig, the bullet settings and both positions as they are at the moment of use to the
 * bullet manager; without a manager nothing is fired.
 */
using Bullet.Entity;
using Bullet.Manager;

namespace Skill.Entity.BaP.Pig;

/// <summary>One bullet from the pig at the bird.</summary>
public class PigSkill12ThrowBullet : PigSkillEntity
{
    public BulletAttr bulletAttr = new();

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig && CurrentBird is { } bird)
        {
            BulletManager.Instance?.CreateBullet(pig, bulletAttr, pig.Position, bird.Position);
        }
    }
}
