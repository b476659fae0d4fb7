/*
 * Checks the green bird's skill by stepping the battle through its spin and comparing the state
 * during and after it. Each test releases the bird with Fly before UseSkill, since the flight
 * velocity sets the braking and the direction of the throw. The star decides what follows: the
 * throw, the armed blast read through IsBoom, or the fire bullets.
 */
using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>The green bird's boomerang: the spin without gravity, the throw back by star, the blast and the fire volleys.</summary>
public sealed class GreenBirdTests : BirdKindTestBase
{
    private const int Green = 13;

    /// <summary>Half a second of spin at a fifth of the speed, then an impulse of value 0 against the flight, horizontal only (none at star 1).</summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(4, true)]
    public void After_its_spin_the_bird_is_thrown_back_against_its_flight(int star, bool thrown)
    {
        var bird = Bird<GreenBirdEntity>(Green, Vector2.Zero, star);
        Fly(bird, new Vector2(8f, 3f));
        // The bird is hurt first so that full health at the end shows that the skill heals it.
        bird.ChangeHealth(-30f);
        var facing = bird.Transform.LocalScale.X;
        var back = -Vector2.Normalize(new Vector2(8f, 3f));

        bird.UseSkill();
        // Ten frames fall inside the spin; the 30 after them carry the test past its end.
        Host.RunFrames(10);
        var spinning = (bird.isEffect, bird.Rigidbody!.Velocity, bird.Rigidbody.GravityScale);
        Host.RunFrames(30);

        // The braked speed is (1.6, 0.6). The throw adds impulse divided by mass to x alone, so y
        // must still be 0.6.
        var braked = new Vector2(8f, 3f) * 0.2f;
        var throwX = thrown ? back.X * bird.SkillAttr!.GetValue(0, star) / bird.Rigidbody.Mass : 0f;
        Assert.True(spinning.isEffect);
        Assert.Equal(braked, spinning.Velocity);
        Assert.Equal(0f, spinning.GravityScale);
        Assert.Equal(braked.X + throwX, bird.Rigidbody.Velocity.X, 3);
        Assert.Equal(braked.Y, bird.Rigidbody.Velocity.Y, 3);
        Assert.Equal(-facing, bird.Transform.LocalScale.X);
        Assert.Equal(bird.attr.maxHealth, bird.attr.currentHealth);
        Assert.Equal(star >= 3, bird.IsBoom);
        Assert.False(bird.isEffect || bird.SkillAttr!.isUse);
    }

    [Fact]
    public void The_armed_blast_at_the_next_contact_flings_the_bodies_within_3_upward_and_then_stands_down()
    {
        var bird = Bird<GreenBirdEntity>(Green, Vector2.Zero, 3);
        Fly(bird, new Vector2(-6f, 0f));
        bird.UseSkill();
        Host.RunFrames(35);
        Assert.True(bird.IsBoom);
        bird.Rigidbody!.Velocity = Vector2.Zero;
        // The pigs come in after the spin, about 2.1 and 6 units from the origin, so one lies
        // within the blast's reach and one outside.
        var near = Pig(new Vector2(1.5f, 1.5f));
        var far = Pig(new Vector2(6f, 0f));

        // This body brings about the contact that sets off the armed blast; the wait ends once
        // IsBoom clears.
        AddBodiless(new Vector2(0f, -2f), new Vector2(0f, 4f), new Vector2(0.5f, 0.5f));
        RunUntil(() => !bird.IsBoom);

        Assert.True(near.Rigidbody!.Velocity.Y > 0.5f);
        Assert.Equal(Vector2.Zero, far.Rigidbody!.Velocity);
    }

    [Fact]
    public void A_star_6_spin_fires_value_1_rings_of_ten_fire_bullets_with_neutral_rates_and_star_times_300_damage()
    {
        var bird = Bird<GreenBirdEntity>(Green, Vector2.Zero, 6);
        Fly(bird, new Vector2(8f, 0f));
        var volleys = (int)bird.SkillAttr!.GetValue(1, 6);

        bird.UseSkill();
        Host.RunFrames((6 * volleys) + 1);

        var fire = LiveBullets("Fire");
        Assert.Equal(10 * volleys, fire.Count);
        Assert.All(fire, bullet =>
        {
            // Star 6 × 300 = 1800.
            Assert.Equal(1800f, bullet.attr!.damage);
            Assert.True(bullet.attr.isUseDamageRate);
            Assert.Equal(1f, bullet.attr.damageRate.toPig);
        });
    }
}
