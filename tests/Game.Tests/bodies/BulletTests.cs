/*
 * Fires bullets through one BulletManager per test and checks what the bullet, its pool and the
 * struck pigs hold afterwards. The constructor hands two templates to the base class, one pooled
 * and one not, and then adds the manager. Tests get their bullet from Fire, which puts the
 * template into the attributes and shoots along positive x. Tests that call End, Trigger or Damage
 * themselves fire at x 20, clear of the pigs near the origin; the contact tests place the bullet
 * among the pigs and let Host run frames.
 */
using System.Numerics;
using Bird.Entity;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Engine.Templates;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>Bullets from their pools: filters, triggers and their count, area damage, rates and knock-back, ending once per take.</summary>
public sealed class BulletTests : BattleTestBase
{
    private const string PooledPath = "Prefabs/Bullet/Test/Pooled";
    private const string LoosePath = "Prefabs/Bullet/Test/Loose";

    /// <summary>
    /// USEID is a bare placeholder, so the text is no valid JSON until the constructor replaces it
    /// with true or false. The bird filter is left out while pigs and buildings are switched on,
    /// which the filter test relies on.
    /// </summary>
    private static readonly string BulletJson = """
        {
          "name": "Bullet", "layer": "Bullet",
          "components": [
            { "type": "Rigidbody", "fields": { "GravityScale": 0, "LinearDrag": 0 } },
            { "type": "CircleCollider", "fields": { "Radius": 0.3, "IsTrigger": true } },
            { "type": "BulletEntity", "fields": { "toPig": true, "toBuilding": true, "isUseAutoId": USEID } }
          ]
        }
        """;

    private readonly BulletManager _manager;

    /// <summary>
    /// The base constructor runs before this body, so both templates are handed over before the
    /// manager exists.
    /// </summary>
    public BulletTests()
        : base((PooledPath, BulletJson.Replace("USEID", "true")), (LoosePath, BulletJson.Replace("USEID", "false")))
    {
        _manager = new GameObject("BulletManager").AddComponent<BulletManager>();
    }

    [Fact]
    public void Templates_that_use_an_auto_id_are_numbered_and_the_others_keep_0()
    {
        var pooled = Template(PooledPath).GetComponent<BulletEntity>()!;
        var loose = Template(LoosePath).GetComponent<BulletEntity>()!;

        Assert.True(pooled.autoId > 0);
        Assert.Equal(0, loose.autoId);
    }

    [Fact]
    public void A_bullet_touching_two_pigs_in_one_step_with_one_trigger_ends_and_returns_to_its_pool_once()
    {
        // Each pig's centre is 0.3 from the bullet's, exactly the bullet's radius, so both overlap
        // it from the start and compete for its single trigger.
        var first = Pig(new Vector2(-0.3f, 0f));
        var second = Pig(new Vector2(0.3f, 0f));
        var ends = 0;

        var bullet = Fire(PooledPath, Vector2.Zero, new BulletAttr { damage = 10f, repelForce = 0f });
        bullet.OnDestroyAction += _ => ends++;
        Host.RunFrames(3);

        Assert.Equal(1, ends);
        Assert.False(bullet.GameObject.ActiveSelf);
        // The auto id is the key of the pool. One inactive entry, together with one end event,
        // shows that the second pig caused no second return.
        Assert.Equal(1, _manager.bulletPoolDic[bullet.autoId].CountInactive);
        // Only the sum is checked, because either pig may be the one struck: 100 + 100 - 10 = 190.
        Assert.Equal(190f, first.attr.currentHealth + second.attr.currentHealth);
    }

    [Fact]
    public void A_bullet_taken_again_from_its_pool_triggers_afresh()
    {
        var attr = new BulletAttr { damage = 10f, repelForce = 0f };
        var bullet = Fire(PooledPath, new Vector2(20f, 0f), attr);
        // Ending the first shot before the pig exists puts the bullet back unused, so the next
        // Fire takes the same object and its loss of 10 can come only from the second shot.
        bullet.End();
        var pig = Pig(Vector2.Zero);

        var again = Fire(PooledPath, Vector2.Zero, attr);
        Host.RunFrames(2);

        Assert.Same(bullet, again);
        Assert.Equal(90f, pig.attr.currentHealth);
        Assert.False(again.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bullet_taken_again_carries_a_copy_of_the_new_shots_attributes_and_leaves_the_firing_records_alone()
    {
        var first = new BulletAttr { damage = 10f, damageRate = new DamageRate { toPig = 2f } };
        var bullet = Fire(PooledPath, new Vector2(20f, 0f), first);
        bullet.End();
        var second = new BulletAttr { damage = 30f, damageRate = new DamageRate { toPig = 0.5f } };

        var again = Fire(PooledPath, new Vector2(20f, 0f), second);
        // The values are read into a tuple before the writes below. Had the bullet shared the
        // firing record, second would then show 1 and 3 instead of 30 and 0.5.
        var taken = (again.attr!.damage, again.attr.damageRate.toPig);
        again.attr.damage = 1f;
        again.attr.damageRate.toPig = 3f;

        Assert.Same(bullet, again);
        Assert.Equal((30f, 0.5f), taken);
        Assert.Equal((10f, 2f, 30f, 0.5f), (first.damage, first.damageRate.toPig, second.damage, second.damageRate.toPig));
    }

    /// <summary>
    /// From 3, three steps of -1 land on 0 and end the bullet, while two leave 1. From 0 or -1 the
    /// steps lead away from 0, so a test for "0 or less" would wrongly end these bullets.
    /// </summary>
    [Theory]
    [InlineData(3, 2, false)]
    [InlineData(3, 3, true)]
    [InlineData(-1, 5, false)]
    [InlineData(0, 2, false)]
    public void Triggers_end_the_bullet_only_when_its_count_reaches_exactly_0(int count, int triggers, bool ended)
    {
        var bullet = Fire(PooledPath, new Vector2(20f, 0f), new BulletAttr { triggerCount = count });
        var ends = 0;
        bullet.OnDestroyAction += _ => ends++;

        for (var i = 0; i < triggers; i++)
        {
            bullet.ChangeTriggerCount(-1);
        }

        Assert.Equal(ended ? 1 : 0, ends);
    }

    [Fact]
    public void A_trigger_with_a_radius_hits_every_accepted_body_around_and_raises_the_event_before_each_damage()
    {
        // With a radius of 2 around the origin, the pigs at 0.8 and 1.5 are inside and the one at
        // 4 is outside, although only the first is passed to Trigger.
        var touched = Pig(new Vector2(0.8f, 0f));
        var near = Pig(new Vector2(-1.5f, 0f));
        var far = Pig(new Vector2(-4f, 0f));
        var healthSeen = new List<float>();
        var bullet = Fire(PooledPath, new Vector2(20f, 0f), new BulletAttr { damage = 10f, radius = 2f, repelForce = 0f });
        bullet.OnTriggerAction += (_, target) => healthSeen.Add(target.GetComponent<BaseBody>()!.attr.currentHealth);
        // The bullet is moved only after it was fired far away, and no frame runs afterwards, so
        // the damage comes from the explicit Trigger call alone.
        bullet.Transform.Position = Vector3.Zero;

        bullet.Trigger(touched.GameObject);

        // Both readings are 100 because the handler runs before that pig's loss; an event raised
        // after the damage would have read 90.
        Assert.Equal([100f, 100f], healthSeen);
        Assert.Equal((90f, 90f, 100f), (touched.attr.currentHealth, near.attr.currentHealth, far.attr.currentHealth));
    }

    [Fact]
    public void A_bullet_fired_by_a_bird_strong_against_pigs_deals_twice_and_knocks_back_four_times_its_force()
    {
        var bird = AddBody<TestBird>(new Vector2(20f, 20f));
        bird.attr.damageRate.toPig = 2f;
        var pig = Pig(new Vector2(1f, 0f));
        var bullet = Fire(PooledPath, new Vector2(20f, 0f), new BulletAttr { damage = 10f, repelForce = 3f }, bird);
        bullet.Transform.Position = Vector3.Zero;

        bullet.Damage(pig.GameObject);

        // The bird's rate of 2 turns 10 damage into 20, leaving 80 of 100, and the force of 3
        // gives a speed of 12. No frame runs in between, so the speed is read as the hit left it.
        Assert.Equal(80f, pig.attr.currentHealth);
        Assert.Equal(12f, pig.Rigidbody!.Velocity.Length(), 3);
    }

    [Fact]
    public void Filters_that_are_off_reject_their_kind_and_exclude_its_layers()
    {
        var bird = AddBody<TestBird>(Vector2.Zero);
        var pig = Pig(new Vector2(3f, 0f));
        var bullet = Fire(PooledPath, new Vector2(20f, 0f), new BulletAttr());

        Assert.False(bullet.CheckTrigger(bird.GameObject));
        Assert.True(bullet.CheckTrigger(pig.GameObject));
        // A switched-off filter shows twice: CheckTrigger refuses the bird, and both bird layers
        // are excluded on the rigidbody. The pig layer must stay included or its contacts would be
        // lost.
        Assert.True(Layers.Contains(bullet.Rigidbody!.ExcludeLayers, Layers.NameToLayer("Bird")));
        Assert.True(Layers.Contains(bullet.Rigidbody.ExcludeLayers, Layers.NameToLayer("IdleBird")));
        Assert.False(Layers.Contains(bullet.Rigidbody.ExcludeLayers, Layers.NameToLayer("Pig")));
    }

    /// <summary>
    /// The zero vector has no direction, so the case of a target at the bullet's own position pins
    /// the result to 0 degrees.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 45f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(-1f, 0f, 180f)]
    public void A_bullet_turns_toward_its_target_and_fired_at_its_own_position_points_at_0_degrees(float x, float y, float degrees) =>
        Assert.Equal(degrees, BulletEntity.AngleToward(Vector2.Zero, new Vector2(x, y)), 3);

    [Fact]
    public void A_bullet_of_a_template_without_an_auto_id_is_destroyed_at_its_end()
    {
        var bullet = Fire(LoosePath, new Vector2(20f, 0f), new BulletAttr());

        bullet.End();
        // A frame passes before the check, so the object need not be gone the moment End returns.
        Host.RunFrames(1);

        Assert.False(bullet.GameObject.IsAlive);
    }

    [Fact]
    public void Without_a_template_nothing_is_fired()
    {
        // The missing template is the unset bulletPrefab of the new attributes. The null argument
        // is the source, which Fire also leaves null in most tests and still gets a bullet.
        Assert.Null(_manager.CreateBullet(null, new BulletAttr(), Vector2.Zero, Vector2.One));
    }

    /// <summary>
    /// Writes the template into the caller's attr, so a record used for two shots is changed each
    /// time. The target lies one unit to the right of the start, and the result is not null because
    /// a template is set.
    /// </summary>
    private BulletEntity Fire(string path, Vector2 at, BulletAttr attr, BaseBody? source = null)
    {
        attr.bulletPrefab = Template(path);
        return _manager.CreateBullet(source, attr, at, at + Vector2.UnitX)!;
    }

    private Template Template(string path) => Runtime.Templates.Load(path);

    private PigEntity Pig(Vector2 position) => AddPig<PigEntity>(position);
}
