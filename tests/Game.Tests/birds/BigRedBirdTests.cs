/*
 * Drives the bird of id 6 against a single pig, once through a skill used in flight and once as a
 * target lying still. The expected numbers are read back from the bird's own skill values (index 0
 * the hit, 2 the swollen scale, 3 the launched mass), so retuning the shipped values does not
 * break the tests.
 */
using System.Numerics;
using Bird.Entity.Bird;
using Engine.Physics;

namespace Game.Tests.birds;

/// <summary>The big red bird: its mass and fixed hit, and the swell into a ghost that hurts what it passes through.</summary>
public sealed class BigRedBirdTests : BirdKindTestBase
{
    private const int BigRed = 6;

    [Fact]
    public void A_star_4_bird_weighs_value_3_and_its_swell_grows_it_passes_through_a_pig_hurting_it_and_flies_on()
    {
        var bird = Bird<BigRedBirdEntity>(BigRed, Vector2.Zero, 4);
        var velocity = new Vector2(4f, 1f);
        Fly(bird, velocity);
        var skill = bird.SkillAttr!;
        var launchedMass = bird.Rigidbody!.Mass;
        var pig = Pig(new Vector2(0f, 0.9f), health: 1000f);

        bird.UseSkill();
        Host.RunFrames(29);
        // Taken while the skill still runs, because its end puts the trigger flag, velocity and
        // scale back.
        var swollen = (Scale: MathF.Abs(bird.Transform.LocalScale.X), Ghost: bird.GetComponent<Collider>()!.IsTrigger, bird.Rigidbody.Velocity);
        var pigHealth = pig.attr.currentHealth;
        RunUntil(() => !skill.isUse);

        Assert.Equal(skill.GetValue(3, 4), launchedMass, 3);
        // The float third argument is a tolerance of 0.15, whereas the int 3 above means decimal
        // places.
        Assert.Equal(skill.GetValue(2, 4), swollen.Scale, 0.15f);
        Assert.True(swollen.Ghost);
        Assert.Equal(Vector2.Zero, swollen.Velocity);
        Assert.Equal(1000f - skill.GetValue(0, 4), pigHealth);
        Assert.False(bird.GetComponent<Collider>()!.IsTrigger);
        Assert.Equal(velocity, bird.Rigidbody.Velocity);
        Assert.Equal(1f, bird.attr.scale);
    }

    [Fact]
    public void A_bird_resting_in_the_queue_still_takes_value_0_off_a_body_that_touches_it()
    {
        var bird = Bird<BigRedBirdEntity>(BigRed, Vector2.Zero, 2);
        var pig = Pig(new Vector2(0f, 1.2f), health: 1000f);
        pig.Rigidbody!.GravityScale = 0f;
        // The bird never moves, so the contact has to come from the pig drifting down onto it.
        pig.Rigidbody.Velocity = new Vector2(0f, -1.5f);

        RunUntil(() => pig.attr.currentHealth < 1000f);

        Assert.Equal(1000f - bird.SkillAttr!.GetValue(0, 2), pig.attr.currentHealth);
    }
}
