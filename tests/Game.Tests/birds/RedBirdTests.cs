/*
 * Checks the red bird's damage and the bullet groups it sends out. A launch through Fly brings the
 * RedRing out as a child of the bird at stars 5 and 6, while UseSkill at star 4 puts two groups of
 * the same name at the scene root, so the tests look for them in different places. Launching at
 * zero velocity keeps the bird at the origin, and ring positions can then be compared with fixed
 * numbers. Timed effects are sampled shortly before and after the moment they should change.
 */
using System.Numerics;
using Bird.Entity.Bird;
using Bullet.Entity;

namespace Game.Tests.birds;

/// <summary>The red bird's contact rule, its ring at stars 5 and 6, and the path of its power attack.</summary>
public sealed class RedBirdTests : RedBirdTestBase
{
    /// <summary>
    /// Value 0 is 45 at star 1 and 52 at star 2. Star 1 must leave exactly 55; star 2 must leave
    /// less than 48, because rate damage comes on top.
    /// </summary>
    [Theory]
    [InlineData(1, 100f - 45f)]
    [InlineData(2, 100f - 52f)]
    public void A_flying_red_bird_takes_value_0_off_a_pig_and_at_star_1_no_rate_damage(int star, float atMost)
    {
        var pig = Pig(new Vector2(2f, 0f));
        var bird = RedBird(Vector2.Zero, star);
        Fly(bird, new Vector2(6f, 0f));

        // Stopping at the first loss of health keeps a second contact out of the result.
        RunUntil(() => pig.attr.currentHealth < 100f);

        if (star == 1)
        {
            Assert.Equal(atMost, pig.attr.currentHealth, 3);
        }
        else
        {
            Assert.True(pig.attr.currentHealth < atMost);
        }
    }

    [Theory]
    [InlineData(false, 100f - 45f)]
    [InlineData(true, 100f)]
    public void A_waiting_red_bird_touched_by_a_pig_still_takes_value_0_off_it_unless_damage_is_off(bool disableDamage, float health)
    {
        Common.disableDamage = disableDamage;
        // The bird is never launched, so it stays Idle and the pig has to drift into it.
        var bird = RedBird(Vector2.Zero, 1);
        var pig = Pig(new Vector2(1.2f, 0f));
        pig.Rigidbody!.Velocity = new Vector2(-1f, 0f);

        Host.RunFrames(60);

        Assert.Equal(Bird.Enum.BirdState.Idle, bird.stateType);
        Assert.Equal(health, pig.attr.currentHealth, 3);
    }

    [Theory]
    [InlineData(5, 1f, 0f, 5f)]
    [InlineData(6, 2f, 5f, 20f)]
    public void The_ring_of_stars_5_and_6_deals_a_share_of_value_0_pushes_and_lasts_by_star(int star, float damageFactor, float repel, float duration)
    {
        var bird = RedBird(Vector2.Zero, star);

        Fly(bird, Vector2.Zero);

        var ring = bird.Transform.Find("RedRing")!;
        // Inactive bullets are included so that the count of 8 does not depend on which are
        // switched on.
        var bullets = ring.GameObject.GetComponentsInChildren<BulletEntity>(includeInactive: true);
        Assert.Equal(8, bullets.Count);
        Assert.All(bullets, bullet =>
        {
            Assert.Equal(bird.PigDamage * RedBirdEntity.RingDamageShare * damageFactor, bullet.attr!.damage, 5);
            Assert.Equal((repel, duration), (bullet.attr.repelForce, bullet.attr.duration));
            Assert.Null(bullet.sourceBaseBody);
        });
    }

    [Fact]
    public void Group_bullets_strike_with_no_striker_so_a_pig_resists_them_as_a_hit_from_nothing()
    {
        var bird = RedBird(Vector2.Zero, 5);
        Fly(bird, Vector2.Zero);
        var ringBullet = bird.Transform.Find("RedRing")!.GameObject.GetComponentsInChildren<BulletEntity>(includeInactive: true)[0];
        var eggGroupBullet = Runtime.Templates.Instantiate(ringBullet.GameObject).GetComponent<BulletEntity>()!;
        // Arming the copy with the bird's damage rate sets it apart from the ring's own bullet,
        // which strikes at a plain rate of 1.
        GroupBullets.Arm([eggGroupBullet], bird.attr.damageRate, 40f, repelForce: 0f);
        var pig = Pig(new Vector2(20f, 0f));
        // A toBuilding rate of 1.5 takes 0.5 off the rate of a hit with no striker. The ring
        // bullet so deals half its damage, and the armed one 40 * (toPig - 0.5): at a toPig of 1.2
        // that would be 28.
        pig.attr.damageRate.toBuilding = 1.5f;

        // No frame runs from here on, so these two direct calls are the only hits the pig takes.
        ringBullet.Damage(pig.GameObject);
        var afterRing = pig.attr.currentHealth;
        eggGroupBullet.Damage(pig.GameObject);

        Assert.Equal(100f - (ringBullet.attr!.damage * 0.5f), afterRing, 3);
        Assert.Equal(afterRing - (40f * (bird.attr.damageRate.toPig - 0.5f)), pig.attr.currentHealth, 3);
    }

    [Fact]
    public void The_star_6_ring_darts_at_the_nearest_pig_every_0_6_seconds_and_goes_with_the_bird()
    {
        Pig(new Vector2(0f, 6f));
        var bird = RedBird(Vector2.Zero, 6);
        Fly(bird, Vector2.Zero);
        var ring = bird.Transform.Find("RedRing")!;

        // At 90 frames (1.5 s) the ring is out at the pig's height of 6; 36 frames later, one
        // interval of 0.6 s, it is back at the bird.
        Host.RunFrames(60 + 30);
        var atPig = ring.Position.Y;
        Host.RunFrames(36);
        var back = ring.LocalPosition.Y;
        bird.Death();
        Host.RunFrames(1);

        Assert.InRange(atPig, 5.5f, 6.1f);
        Assert.InRange(back, -0.1f, 0.5f);
        Assert.False(ring.GameObject.IsAlive);
    }

    [Fact]
    public void With_no_pig_on_the_field_the_ring_never_leaves_the_bird()
    {
        var bird = RedBird(Vector2.Zero, 5);
        Fly(bird, Vector2.Zero);

        // These 2.5 s are longer than the 1.5 s after which the star 6 ring is found at a pig, and
        // the position must be exactly zero, without tolerance.
        Host.RunFrames(150);

        Assert.Equal(System.Numerics.Vector3.Zero, bird.Transform.Find("RedRing")!.LocalPosition);
    }

    [Fact]
    public void The_ring_goes_after_5_seconds_at_star_5()
    {
        var bird = RedBird(Vector2.Zero, 5);
        Fly(bird, Vector2.Zero);
        var ring = bird.Transform.Find("RedRing")!.GameObject;

        // 290 and then 310 frames are 4.83 s and 5.17 s, on either side of the 5 s limit.
        Host.RunFrames(290);
        var before = ring.IsAlive;
        Host.RunFrames(20);

        Assert.True(before);
        Assert.False(ring.IsAlive);
    }

    [Fact]
    public void A_field_of_three_pigs_gives_a_power_path_of_four_points_ending_at_the_healthiest()
    {
        var near = Pig(new Vector2(2f, 0f), 100f);
        // The far pig is made before the middle one, so a path in order of creation would fail. It
        // appears twice: as the last of the three by distance and again as the closing point, for
        // being the healthiest.
        var far = Pig(new Vector2(9f, 0f), 300f);
        var middle = Pig(new Vector2(5f, 0f), 100f);

        var path = RedBirdEntity.PowerPath(Vector2.Zero);

        Assert.Equal([near, middle, far, far], path);
    }

    [Fact]
    public void At_star_4_the_skill_sweeps_two_groups_that_cross_below_the_bird_and_go_after_a_second()
    {
        var bird = RedBird(Vector2.Zero, 4);
        Fly(bird, Vector2.Zero);

        bird.UseSkill();
        // ToList fixes the two groups now; a lazy query would search the scene again in the
        // asserts, when they are gone.
        var groups = Runtime.Scenes.ActiveScene.RootObjects.Where(root => root.Name == "RedRing").ToList();
        Host.RunFrames(48);
        // The positions are copied at 0.8 s, while the groups still exist; 20 frames later, at
        // 1.13 s, they must be gone.
        var crossed = groups.Select(group => group.Transform.Position).ToList();
        Host.RunFrames(20);

        Assert.Equal(2, groups.Count);
        Assert.All(groups.SelectMany(group => group.GetComponentsInChildren<BulletEntity>(includeInactive: true)), bullet => Assert.Equal(bird.BuildingDamage, bullet.attr!.damage));
        Assert.Contains(crossed, at => at.X > 14f && at.Y < -14f);
        Assert.Contains(crossed, at => at.X < -14f && at.Y < -14f);
        Assert.All(groups, group => Assert.False(group.IsAlive));
    }
}
