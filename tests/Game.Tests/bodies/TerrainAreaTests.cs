/*
 * Places a body inside a water, magma or vortex trigger and follows its speed, health or gravity
 * entries frame by frame. Area builds the trigger at the origin and Pig adds a body with known
 * mass and damage rates. Most tests then wait until the area has taken hold of the body before
 * taking a first reading, so the frames counted afterwards do not depend on when contact began.
 */
using System.Numerics;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Building.Entity;
using Engine;
using Engine.Physics;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>Water, magma and vortices acting on the bodies inside their trigger areas.</summary>
public sealed class TerrainAreaTests : BattleTestBase
{
    [Fact]
    public void A_light_body_in_water_gains_the_push_times_frame_time_each_frame_as_if_of_mass_1()
    {
        Area<WaterEntity>(new Vector2(4f, 4f), water => water.waterForge = new Vector2(0f, 10f));
        var body = Pig(Vector2.Zero, mass: 0.5f);
        RunUntil(() => body.attr.isInWater);
        var before = body.Rigidbody!.Velocity.Y;

        Host.RunFrames(6);

        // Six frames of 10/60 add 1 to the speed. Dividing by the real mass of 0.5 would add 2.
        Assert.Equal(before + (6 * 10f / 60f), body.Rigidbody.Velocity.Y, 3);
    }

    /// <summary>
    /// A fifth of 100 is 20, which a rate of 1 takes in full: 80, then 60. A rate of 1.5 halves
    /// each hit to 10: 90, then 80.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 80f, 60f })]
    [InlineData(1.5f, new[] { 90f, 80f })]
    public void Magma_burns_a_fifth_of_maximum_health_before_rates_every_half_second(float toBuilding, float[] healthAfterEachHit)
    {
        Area<WaterEntity>(new Vector2(4f, 4f), magma => magma.isMagma = true);
        var body = Pig(Vector2.Zero, rates: rate => rate.toBuilding = toBuilding);
        RunUntil(() => body.attr.isInWater);

        var seen = new List<float>();
        Host.RunUntil(() => body.attr.currentHealth < 100f, 60);
        seen.Add(body.attr.currentHealth);
        // Brackets the half second of thirty frames: after 27 the second hit must not have come
        // yet, and after 33 it must have.
        Host.RunFrames(27);
        var beforeSecond = body.attr.currentHealth;
        Host.RunFrames(6);
        seen.Add(body.attr.currentHealth);

        Assert.Equal(healthAfterEachHit, seen);
        Assert.Equal(healthAfterEachHit[0], beforeSecond);
    }

    /// <summary>
    /// Mode 1 pulls fully at distance 1, falls to a tenth at 5 and is gone at 7. Mode 2 runs the
    /// other way, and mode 0 still pulls fully at 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 1f)]
    [InlineData(1, 5f, 0.1f)]
    [InlineData(1, 7f, 0f)]
    [InlineData(2, 1f, 0.1f)]
    [InlineData(2, 5f, 1f)]
    [InlineData(0, 3f, 1f)]
    public void A_vortex_pulls_by_its_mode_between_its_inner_and_outer_edge(int mode, float distance, float share) =>
        Assert.Equal(share, VortexEntity.PullShare(mode, distance, 1f), 4);

    [Fact]
    public void Near_its_rim_a_rim_vortex_brakes_an_escaping_body_and_pulls_it_twice_as_hard()
    {
        Area<VortexEntity>(new Vector2(10f, 10f), vortex => (vortex.vortexMode, vortex.rotateDirection) = (2, 2), circle: 5f);
        // At 4.6 the body is inside the circle of 5. The rim share rises from 0.1 at 1 to 1 at 5,
        // so here it is 0.1 + 0.9 × 3.6 / 4 = 0.91. The speed becomes 2 - 0.167 - 0.303 = 1.53;
        // with a single pull it would be about 1.68, outside the accepted range.
        var body = Pig(new Vector2(4.6f, 0f));
        body.Rigidbody!.Velocity = new Vector2(2f, 0f);

        RunUntil(() => body.Rigidbody.Velocity.X < 2f);

        // One frame: the escape braked by 10/60 and pulled back by 10/60 × twice the rim share (about 0.91 at 4.6).
        Assert.InRange(body.Rigidbody.Velocity.X, 1.5f, 1.56f);
        Assert.Equal(0f, body.Rigidbody.Velocity.Y, 4);
    }

    [Fact]
    public void A_body_leaving_one_of_two_gravity_free_areas_stays_weightless_until_it_has_left_both()
    {
        var water = Area<WaterEntity>(new Vector2(4f, 4f));
        // A pull of 0 keeps the vortex from moving the body, so only its gravity-free effect is in
        // play.
        Area<VortexEntity>(new Vector2(4f, 4f), vortex => (vortex.isNoGravity, vortex.vortexForge, vortex.rotateDirection) = (true, 0f, 2), circle: 3f);
        var body = Pig(Vector2.Zero);
        RunUntil(() => body.attr.isInWater);
        Host.RunFrames(1);

        water.GameObject.Destroy();
        // The collider is switched off together with the destroy, so the water no longer overlaps
        // the body in the next frame.
        water.GetComponent<Collider>()!.Enabled = false;
        Host.RunFrames(1);

        Assert.True(body.attr.isInWater);
        // Both areas share one gravity key: a single entry shows that the vortex still holds it
        // and that the two did not stack.
        Assert.Single(body.attr.gravityScaleValueList, entry => entry.key == BaseBody.WaterGravityKey);
    }

    /// <summary>A static trigger area of type <typeparamref name="T"/> at the origin: a box of <paramref name="size"/>, or a circle of radius <paramref name="circle"/>.</summary>
    private T Area<T>(Vector2 size, Action<T>? configure = null, float circle = 0f)
        where T : Component, new()
    {
        // The collider is made a trigger and the area is configured before the construction scope
        // closes. A positive circle radius wins, and the box size is then ignored.
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject(typeof(T).Name);
            if (circle > 0f)
            {
                obj.AddComponent<CircleCollider>().Radius = circle;
            }
            else
            {
                obj.AddComponent<BoxCollider>().Size = size;
            }

            obj.GetComponent<Collider>()!.IsTrigger = true;
            var area = obj.AddComponent<T>();
            configure?.Invoke(area);
            return area;
        }
    }

    private PigEntity Pig(Vector2 position, float mass = 1f, Action<DamageRate>? rates = null)
    {
        // The damage rates are set while the body is being built, and InitAttr comes last, after
        // the type and the reference scale are in place.
        var pig = AddBody<PigEntity>(position, new Vector2(0.5f, 0.5f), mass, (body, _) => rates?.Invoke(body.attr.damageRate));
        pig.attr.type = BodyType.Pig;
        pig.Transform.LocalScale = new Vector2(PigEntity.ReferenceScale, PigEntity.ReferenceScale);
        pig.InitAttr();
        return pig;
    }
}
