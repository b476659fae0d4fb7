using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine;

namespace Skill.Entity.BaP;

/// <summary>
/// The explosion of an exploding building or pig: every building, pig and bird collider in the circle, once per
/// collider, is pushed away and upward and then damaged, both weakening linearly from the centre (unclamped, so a
/// collider whose object lies beyond the rim's reach gets nothing).
/// </summary>
internal static class DeathExplosion
{
    /// <param name="skipSource">The exploding body's own colliders are left out.</param>
    /// <param name="tripleOnBirds">Birds take three times the damage.</param>
    public static void Explode(BaseBody source, Vector2 centre, float radius, float damage, float force, bool skipSource, bool tripleOnBirds)
    {
        foreach (var (target, distance) in SkillArea.BodiesAround(centre, radius, Layers.Mask("Building", "Pig", "Bird")))
        {
            if (skipSource && target == source)
            {
                continue;
            }

            var falloff = SkillArea.Falloff(distance, radius);
            var blow = new DamageEntity(damage * falloff * (tripleOnBirds && target is BirdEntity ? 3f : 1f), source, source.attr.damageRate);
            var push = SkillArea.Push(force, source.GetToDamageRate(target), falloff);
            if (push > 0f)
            {
                target.Rigidbody?.AddImpulse(SkillArea.AwayAndUp(centre, target.Position) * push);
            }

            target.Damage(blow);
        }
    }
}
