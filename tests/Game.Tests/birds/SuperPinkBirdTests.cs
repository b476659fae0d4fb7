using System.Numerics;
using Bird.Entity.Bird;
using Engine;
using Game.Manager;

namespace Game.Tests.birds;

/// <summary>
/// The super pink bird: its charge crushes what is weaker and stops at what is not, its routine always ends with the
/// flags and mass given back, its end show stands before the real death and its reward, and a bird that is not the
/// turn's dies the common way.
/// </summary>
public sealed class SuperPinkBirdTests : BirdKindTestBase
{
    private const int SuperPink = 8;

    /// <summary>The charge of star 1 (300) crushes glass of 200 and 250 and is stopped by stone of 1000, which loses 300 (and 500 to the burst); with no pig for the later rushes the routine still gives back the flags and the mass.</summary>
    [Fact]
    public void The_charge_crushes_weaker_bodies_stops_at_a_stronger_one_and_ends_cleanly_without_pigs()
    {
        var bird = Bird<SuperPinkBirdEntity>(SuperPink, Vector2.Zero, 1);
        Fly(bird, new Vector2(1f, 0f));
        var mass = bird.Rigidbody!.Mass;
        var glass = new[] { Building(new Vector2(2.5f, 0f), 3, 200f), Building(new Vector2(4.5f, 0f), 3, 250f) };
        var stone = Building(new Vector2(6f, 0f), 2, 1000f);
        foreach (var block in glass.Append(stone))
        {
            block.Rigidbody!.GravityScale = 0f;
        }

        bird.UseSkill();
        bird.SkillAttr!.mouseClickPosition = new Vector2(12f, 0f);
        Host.RunUntil(() => !bird.IsCharging, 240, "the charge is over");

        Assert.All(glass, block => Assert.False(block.IsAlive));
        Assert.True(stone.IsAlive);
        Assert.InRange(stone.attr.currentHealth, 1f, 1000f - 300f - SuperPinkBirdEntity.BurstDamage);
        Assert.False(bird.isEffect || bird.SkillAttr.isUse || bird.isImpact);
        Assert.Equal(mass, bird.Rigidbody.Mass);
    }

    /// <summary>The rush (64 m/s here) bursts once past the tapped point after its first 0.1 s, not a second's flight beyond it.</summary>
    [Fact]
    public void A_rush_into_open_air_bursts_just_past_the_tapped_point()
    {
        var bird = Bird<SuperPinkBirdEntity>(SuperPink, Vector2.Zero, 1);
        Fly(bird, new Vector2(1f, 0f));
        var pig = Pig(new Vector2(7f, 3f), 100f);
        pig.Rigidbody!.GravityScale = 0f;

        bird.UseSkill();
        bird.SkillAttr!.mouseClickPosition = new Vector2(4f, 0f);
        Host.RunUntil(() => bird.Rigidbody!.Velocity.Y > 0f, 120, "the first burst");

        Assert.InRange(bird.Position.X, 4f, 8f);
        Assert.False(pig.IsAlive);
    }

    [Fact]
    public void The_turns_bird_dies_only_after_its_end_show_and_then_adds_a_bird_per_pig_killed()
    {
        using (Runtime.BeginConstruction())
        {
            new GameObject("CameraManager").AddComponent<CameraManager>();
        }

        var bird = Bird<SuperPinkBirdEntity>(SuperPink, Vector2.Zero, 3);
        bird.number = 1;
        Battle.birdList.Add(bird);
        Battle.currentAssets.currentBird = bird;
        Fly(bird, new Vector2(8f, 3f));
        Host.RunFrames(30);
        Battle.turnEntity.currentTurnInfo.killPigCount = 2;

        var died = bird.Death();
        Host.RunFrames(40);
        var during = (bird.IsEnding, Common.disableOperation, bird.attr.isInvincible, bird.Transform.LocalScale.Y > 5f);
        Host.RunUntil(() => !bird.IsEnding, 600, "the end show is over");

        Assert.False(died);
        Assert.Equal((true, true, true, true), during);
        Assert.Null(Battle.currentAssets.currentBird);
        Assert.False(Common.disableOperation || bird.attr.isInvincible);
        Assert.Equal(1f, bird.Transform.LocalScale.Y);
        Assert.Equal(3, bird.number);
    }

    [Fact]
    public void A_bird_that_is_not_the_turns_and_loses_all_its_health_dies_the_common_way_at_once()
    {
        var bird = Bird<SuperPinkBirdEntity>(SuperPink, Vector2.Zero, 3);

        bird.ChangeHealth(-bird.attr.currentHealth);

        Assert.False(bird.IsEnding);
        Assert.Equal(bird.attr.maxHealth, bird.attr.currentHealth);
    }
}
