using System.Collections;
using System.Numerics;
using Bird.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Routines;
using Engine.Templates;
using Pig.Entity;

namespace Skill.Entity.BaP.Pig;

/// <summary>The pig holds the bird still for half a second and bites it.</summary>
public class PigSkill10Eat : PigSkillEntity
{
    /// <summary>Seconds the bird is held.</summary>
    public const float HoldTime = 0.5f;

    public float damageValue = 100f;
    public Template? effectPrefab;

    public override void OnUseSkill()
    {
        if (pigEntity is { } pig && CurrentBird is { Rigidbody: { } rigidbody } bird)
        {
            StartRoutine(Eat(pig, bird, rigidbody));
        }
    }

    /// <summary>The held bird gets its speed back only while it is still the shot's bird, never another one.</summary>
    private IEnumerator Eat(PigEntity pig, BirdEntity bird, Rigidbody rigidbody)
    {
        var velocity = rigidbody.Velocity;
        rigidbody.Velocity = Vector2.Zero;
        SkillField.Place(effectPrefab, bird.Position);
        bird.Damage(new DamageEntity(damageValue, pig, pig.attr.damageRate));
        yield return new WaitForSeconds(HoldTime);
        if (CurrentBird == bird)
        {
            rigidbody.Velocity = velocity;
        }
    }
}
