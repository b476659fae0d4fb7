using System.Numerics;
using Bird.Entity.Bird;
using Engine.Timing;

namespace Game.Tests.birds;

/// <summary>The silver bird's acrobatics: the loop, the drop and glide, and the dives at the nearest pig by star.</summary>
public sealed class SilverBirdTests : BirdKindTestBase
{
    private const int Silver = 19;

    /// <summary>
    /// From the origin with a pig held still far off at (8, 6) and the tap at (4, 6): star 1 only loops 6 up and lets
    /// go; star 3 drops, glides to the tap and dives once into the pig, smashing it and bouncing back up heavier; star 4
    /// (two further dives) strikes it three times in all, and star 5 (three) four times while its volley of feathers
    /// flies in. Every use ends with the skill's gravity entry gone.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    public void The_skill_loops_then_dives_at_the_nearest_pig_as_often_as_the_star_allows(int star, int dives)
    {
        var silver = Bird<SilverBirdEntity>(Silver, Vector2.Zero, star);
        var pig = Pig(new Vector2(8f, 6f), 5000f);
        pig.Rigidbody!.BodyType = Engine.Physics.RigidbodyType.Kinematic;
        var strikes = new List<float>();
        pig.OnCollisionAction += collision =>
        {
            if (collision.GameObject == silver.GameObject && (strikes.Count == 0 || Time.TimeSinceStart - strikes[^1] > 0.3f))
            {
                strikes.Add(Time.TimeSinceStart);
            }
        };
        var mass = silver.attr.mass;
        Fly(silver, new Vector2(4f, 0f));
        PointAt(new Vector2(4f, 6f));

        silver.UseSkill();
        Host.RunFrames(31);
        var afterLoop = silver.Position;
        var feathers = LiveBullets("SilverQuill").Count;
        Host.RunFrames(600);

        Assert.Equal(0f, afterLoop.X, 1);
        Assert.InRange(afterLoop.Y, 5.6f, 6.05f);
        Assert.Equal(dives, strikes.Count);
        Assert.Equal(star >= 5 ? (int)silver.SkillAttr!.GetValue(2, star) : 0, feathers);
        Assert.True(5000f - pig.attr.currentHealth >= dives * 3f * silver.SkillAttr!.GetValue(0, star));
        Assert.Equal(dives > 0, silver.attr.mass > mass);
        Assert.DoesNotContain(silver.attr.gravityScaleValueList, entry => entry.key == SilverBirdEntity.GravityKey);
        Assert.False(silver.SkillAttr.isUse);
    }

    /// <summary>A death in the middle of the glide, with the collider off and the skill's gravity held, leaves the bird whole: collider on, gravity and mass its own, still.</summary>
    [Fact]
    public void A_death_mid_glide_restores_the_collider_gravity_and_mass()
    {
        var silver = Bird<SilverBirdEntity>(Silver, Vector2.Zero, 3);
        var collider = silver.GetComponent<Engine.Physics.CircleCollider>()!;
        Fly(silver, new Vector2(4f, 0f));
        PointAt(new Vector2(20f, 6f));
        silver.UseSkill();
        Host.RunUntil(() => !collider.Enabled, 300);

        silver.Death();
        var reset = silver.Position;
        Host.RunFrames(30);

        Assert.True(collider.Enabled);
        Assert.DoesNotContain(silver.attr.gravityScaleValueList, entry => entry.key == SilverBirdEntity.GravityKey);
        Assert.Equal(silver.defaultAttr.mass, silver.Rigidbody!.Mass, 3);
        Assert.False(silver.isImpact);
        Assert.Equal(reset, silver.Position);
    }
}
