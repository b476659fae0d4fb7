/*
 * Bullets, bombs, mines and tokens are built here from bare game objects, and their effect on
 * position, rotation or health is read after a counted number of frames. Bullet pairs a
 * BulletEntity with the one part under test, and most hits are made by calling Trigger directly,
 * so the target need not touch the bullet. Pig gives a target of chosen health, while BuffPig is
 * used where the target must hold buffs. Times are turned into frames at 60 a second, with
 * readings placed shortly before and after the expected moment.
 */
using System.Numerics;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Building.Entity;
using Bullet.Entity;
using Bullet.Entity.Bird;
using Bullet.Entity.Common;
using Bullet.Entity.Prop;
using Bullet.Enum;
using Engine;
using Engine.Physics;
using Pig.Entity;
using Quarnel.BuffSystem;

namespace Game.Tests.bodies;

/// <summary>The parts that give bullets their motion and their extra effects, and the prop effects that act alone.</summary>
public sealed class BulletPartTests : BuffTestBase
{
    [Fact]
    public void A_bomb_that_never_lands_explodes_after_2_seconds_of_falling_and_jumps_back_up()
    {
        var bomb = Bomb(Vector2.Zero);

        // 118 frames are 1.97 s, just short of the 2 s limit, and the 10 that follow pass it.
        // Gravity is off for the bomb's rigidbody, so the fall comes from BombEntity itself.
        Host.RunFrames(118);
        var falling = bomb.Transform.Position.Y;
        Host.RunFrames(10);

        Assert.InRange(falling, -40f, -38f);
        Assert.True(bomb.Transform.Position.Y > falling);
    }

    [Theory]
    [InlineData(600f, 100f)]
    [InlineData(400f, 400f)]
    public void Only_a_body_of_more_than_500_health_stops_a_falling_bomb(float health, float healthAfterAMomentOnIt)
    {
        WithoutContactDamage();
        var pig = Pig(new Vector2(0f, -1.2f), health);
        Bomb(Vector2.Zero);

        Host.RunFrames(12);

        Assert.Equal(healthAfterAMomentOnIt, pig.attr.currentHealth);
    }

    [Fact]
    public void A_bomb_bouncing_on_a_sturdy_block_explodes_ten_times_in_all_and_stays()
    {
        WithoutContactDamage();
        var block = AddBody<BuildingEntity>(new Vector2(40f, -3f), new Vector2(100f, 1f), configure: (body, rigidbody) =>
        {
            rigidbody.BodyType = RigidbodyType.Static;
            body.attr.type = BodyType.Building;
            // The block must outlast ten blasts and stay above 500 health, or it would no longer
            // stop the bomb. It ends at 100000 - 5000 = 95000.
            body.attr.maxHealth = 100000f;
        });
        block.InitAttr();
        var bomb = Bomb(Vector2.Zero);

        // 30 s of game time, long enough that an eleventh blast would show in the block's health.
        Host.RunFrames(60 * 30);

        Assert.Equal(100000f - (10 * 500f), block.attr.currentHealth);
        Assert.True(bomb.IsAlive);
    }

    [Fact]
    public void A_nut_that_lands_after_0_3_seconds_rolls_right_from_the_next_step()
    {
        // The floor's top is at -2.25 + 0.5 = -1.75, so a nut of radius 0.25 rests with its centre
        // at -1.5, the middle of the range checked at the end.
        AddBody<BuildingEntity>(new Vector2(0f, -2.25f), new Vector2(20f, 1f), configure: (_, rigidbody) => rigidbody.BodyType = RigidbodyType.Static);
        var (bullet, _) = Bullet<NutEntity>(Vector2.Zero, solid: true);
        bullet.attr!.bulletSpeed = 5f;

        // 12 frames are 0.2 s, before the landing at 0.3 s. After 30 frames the nut has rolled for
        // about 0.2 s at speed 5, roughly 1 unit, which clears the 0.5 asked for.
        Host.RunFrames(12);
        var beforeLanding = bullet.Transform.Position.X;
        Host.RunFrames(18);

        Assert.Equal(0f, beforeLanding, 3);
        Assert.True(bullet.Transform.Position.X > 0.5f);
        Assert.InRange(bullet.Transform.Position.Y, -1.6f, -1.4f);
    }

    [Fact]
    public void A_shrinking_hit_halves_the_maximum_and_holds_the_health_within_it()
    {
        var pig = Pig(new Vector2(3f, 0f), 200f);
        // Starting from 180 of 200 separates the two rules: holding 180 within the new maximum
        // gives 100, while halving it would give 90.
        pig.ChangeHealth(-20f);
        var (bullet, part) = Bullet<ScaleDownEntity>(Vector2.Zero);
        part.scaleDownHealthValue = 0.5f;

        bullet.Trigger(pig.GameObject);
        Host.RunFrames(40);

        Assert.Equal((100f, 100f), (pig.attr.maxHealth, pig.attr.currentHealth));
        Assert.Equal(0.5f, pig.Transform.LocalScale.X, 3);
    }

    [Theory]
    [InlineData(3f, 0f, 180f)]
    [InlineData(0f, 3f, 270f)]
    public void A_rebounding_bullet_turns_away_from_what_it_hit(float x, float y, float rotation)
    {
        var pig = Pig(new Vector2(x, y), 100f);
        var (bullet, _) = Bullet<ReboundEntity>(Vector2.Zero);

        bullet.Trigger(pig.GameObject);

        Assert.Equal(rotation, bullet.Transform.Rotation, 3);
    }

    [Theory]
    [InlineData(8, 0.5f, 0.5f)]
    [InlineData(8, 0f, 0f)]
    [InlineData(-1, 0.5f, -1f)]
    public void A_buff_bullet_adds_its_buff_with_its_extra_time(int buffId, float extraTime, float expectedRemaining)
    {
        // Without an argument the shipped collection is loaded, and buff 8 comes from there.
        AddBuffManager();
        var pig = BuffPig(new Vector2(3f, 0f));
        var (bullet, part) = Bullet<AddBuffEntity>(Vector2.Zero);
        (part.buffId, part.extraTime) = (buffId, extraTime);

        bullet.Trigger(pig.GameObject);

        var held = Buffs(pig).GetBuff(8);
        // Remaining time minus duration leaves just the extra time, as no frame has run since the
        // hit. The value -1 stands for no buff held: a bullet with buffId -1 adds nothing and does
        // not throw.
        Assert.Equal(expectedRemaining, held is null ? -1f : held.RemainingTime - held.duration, 4);
        Assert.True(held is null || held.Caster == part.GameObject);
    }

    [Theory]
    [InlineData(MoveDirection.Front, 90f, 0f, 1f)]
    [InlineData(MoveDirection.Back, 0f, -1f, 0f)]
    [InlineData(MoveDirection.Up, 45f, 0f, 1f)]
    [InlineData(MoveDirection.Left, 45f, -1f, 0f)]
    public void A_moving_bullet_goes_its_speed_along_its_facing_or_a_world_axis(MoveDirection direction, float rotation, float x, float y)
    {
        var (bullet, part) = Bullet<MoveEntity>(Vector2.Zero);
        part.moveDirection = direction;
        bullet.attr!.bulletSpeed = 3f;
        bullet.Transform.Rotation = rotation;
        Host.RunFrames(5);
        var start = bullet.Transform.Position;

        Host.RunFrames(20);

        Assert.Equal(x, bullet.Transform.Position.X - start.X, 3);
        Assert.Equal(y, bullet.Transform.Position.Y - start.Y, 3);
    }

    [Fact]
    public void A_tracking_bullet_turns_toward_the_nearest_pig_every_half_second()
    {
        var (battle, _) = AddBattle();
        var near = Pig(new Vector2(0f, 5f), 100f);
        var far = Pig(new Vector2(20f, 0f), 100f);
        // The far pig is listed first, so a search that took the first entry would fail.
        battle.pigList.AddRange([far, near]);
        var (bullet, part) = Bullet<MoveEntity>(Vector2.Zero);
        part.isTrack = true;
        // Almost no speed keeps the bullet at the origin, so the direction to the near pig stays
        // 90 degrees.
        bullet.attr!.bulletSpeed = 0.001f;

        // 20 frames are 0.33 s, before the first search at 0.5 s; 12 more bring it to 0.53 s.
        Host.RunFrames(20);
        var before = part.TrackedBody;
        Host.RunFrames(12);

        Assert.Null(before);
        Assert.Same(near, part.TrackedBody);
        Assert.Equal(90f, bullet.Transform.Rotation, 1);
    }

    [Fact]
    public void A_tracing_token_spins_first_then_flies_to_the_turn_bird_and_vanishes_there()
    {
        var (battle, _) = AddBattle();
        var bird = AddBody<TestBird>(new Vector2(2f, 0f));
        battle.currentAssets.currentBird = bird;
        TraceBirdEntity token;
        using (Runtime.BeginConstruction())
        {
            token = new GameObject("Token").AddComponent<TraceBirdEntity>();
            (token.time, token.speed) = (0.5f, 5f);
        }

        // At 0.33 s the token is still in its 0.5 s spin, turned but not moved. After 60 frames it
        // has had about 0.5 s of flight at speed 5, up to 2.5 units, enough for the 2 units to the
        // bird.
        Host.RunFrames(20);
        var spun = (token.Transform.Rotation, token.Transform.Position.X);
        Host.RunFrames(40);

        Assert.NotEqual(0f, spun.Rotation);
        Assert.Equal(0f, spun.X);
        Assert.False(token.IsAlive);
    }

    [Fact]
    public void A_mine_flashes_at_its_time_then_blasts_every_body_but_birds_in_reach_and_goes()
    {
        var pig = Pig(new Vector2(3f, 0f), 600f);
        // The bird stands as far from the mine as the pig does, so its full health is not a matter
        // of distance.
        var bird = AddBody<TestBird>(new Vector2(-3f, 0f));
        bird.InitAttr();
        MineEntity mine;
        using (Runtime.BeginConstruction())
        {
            mine = new GameObject("Mine").AddComponent<MineEntity>();
            mine.boomTime = 1f;
        }

        // 70 frames are 1.17 s, already past boomTime, yet the pig is unhurt: boomTime begins the
        // flash and the blast follows later. By 1.5 s it has taken 500 of the 600.
        Host.RunFrames(70);
        var beforeFuse = pig.attr.currentHealth;
        Host.RunFrames(20);

        Assert.Equal(600f, beforeFuse);
        Assert.Equal(100f, pig.attr.currentHealth);
        Assert.Equal(bird.attr.maxHealth, bird.attr.currentHealth);
        Assert.False(mine.IsAlive);
    }

    [Theory]
    [InlineData(true, 75f)]
    [InlineData(false, 90f)]
    public void A_level_3_dahlia_burst_hits_each_pig_again_a_fifth_of_a_second_later(bool isLevel3, float health)
    {
        var pig = Pig(new Vector2(3f, 0f), 100f);
        var (bullet, part) = Bullet<DahliaBoomEntity>(Vector2.Zero);
        part.isLevel3 = isLevel3;
        bullet.attr!.damage = 10f;

        bullet.Trigger(pig.GameObject);
        // Lowering the damage after the hit shows that the second hit uses the value from the
        // first: 100 - 10 - 10 = 80, where 5 would give 85.
        bullet.attr!.damage = 5f;
        // 10 frames are 0.17 s and 15 are 0.25 s, on either side of the second hit at 0.2 s.
        Host.RunFrames(10);
        var beforeEcho = pig.attr.currentHealth;
        Host.RunFrames(5);

        Assert.Equal(90f, beforeEcho);
        // The level 3 row expects 75 + 5 = 80, the other row its 90 unchanged.
        Assert.Equal(health + (isLevel3 ? 5f : 0f), pig.attr.currentHealth);
    }

    [Fact]
    public void A_dahlia_burst_taken_from_the_pool_again_starts_at_a_lower_level()
    {
        var (_, part) = Bullet<DahliaBoomEntity>(Vector2.Zero);
        part.isLevel3 = true;

        part.Reset();

        Assert.False(part.isLevel3);
    }

    /// <summary>Contacts deal no damage, so only the bomb's blasts change health.</summary>
    private void WithoutContactDamage() => AddBattle().Common.disableDamage = true;

    /// <summary>
    /// Gravity and drag are zero and the collider is solid, so the bomb's speed is its own and it
    /// can land on bodies.
    /// </summary>
    private BombEntity Bomb(Vector2 position)
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject("Bomb");
            obj.Transform.Position = new Vector3(position, 0f);
            var rigidbody = obj.AddComponent<Rigidbody>();
            (rigidbody.GravityScale, rigidbody.LinearDrag) = (0f, 0f);
            obj.AddComponent<CircleCollider>().Radius = 0.2f;
            return obj.AddComponent<BombEntity>();
        }
    }

    /// <summary>A bullet with attributes and part <typeparamref name="T"/>: a kinematic trigger, or with <paramref name="solid"/> a dynamic solid without gravity.</summary>
    private (BulletEntity Bullet, T Part) Bullet<T>(Vector2 position, bool solid = false)
        where T : Component, new()
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject("Bullet");
            obj.Transform.Position = new Vector3(position, 0f);
            var rigidbody = obj.AddComponent<Rigidbody>();
            (rigidbody.BodyType, rigidbody.GravityScale, rigidbody.LinearDrag) = (solid ? RigidbodyType.Dynamic : RigidbodyType.Kinematic, 0f, 0f);
            var collider = obj.AddComponent<CircleCollider>();
            (collider.Radius, collider.IsTrigger) = (0.25f, !solid);
            var bullet = obj.AddComponent<BulletEntity>();
            // Both values start at zero, so a hit changes health only through the part under test
            // or through damage the test sets afterwards.
            bullet.attr = new BulletAttr { repelForce = 0f, damage = 0f };
            return (bullet, obj.AddComponent<T>());
        }
    }

    /// <summary>
    /// Unlike BuffPig, this pig has no buff handler or sprite. The maximum health is set while the
    /// body is built, so that InitAttr, called last, fills the current health from it.
    /// </summary>
    private PigEntity Pig(Vector2 position, float health)
    {
        var pig = AddBody<PigEntity>(position, new Vector2(0.5f, 0.5f), configure: (body, _) => body.attr.maxHealth = health);
        pig.attr.type = BodyType.Pig;
        pig.Transform.LocalScale = new Vector2(PigEntity.ReferenceScale, PigEntity.ReferenceScale);
        pig.InitAttr();
        return pig;
    }
}
