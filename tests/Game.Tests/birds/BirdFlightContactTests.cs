/*
 * Releases a bird at full pull, puts an obstacle just ahead of it and checks what the contact does
 * to its health, drag and speed. The frames run before the obstacle appears decide which side of
 * the half-second grace the contact falls on: at 60 frames a second, 35 frames are about 0.58
 * seconds.
 */
using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;

namespace Game.Tests.birds;

/// <summary>The flight contact rule: the grace after release, the speed threshold, the bird's own damage and drag.</summary>
public sealed class BirdFlightContactTests : BirdTestBase
{
    [Fact]
    public void A_contact_in_the_first_half_second_of_a_flight_changes_nothing()
    {
        var bird = Flying();
        var events = 0;
        bird.OnCollisionAction += _ => events++;

        // At about 13 units a second the bird crosses this one-unit gap well within the 20 frames,
        // so the contact falls inside the grace.
        Wall(bird.Position + new Vector2(1f, 0f));
        Host.RunFrames(20);

        Assert.Equal((0, false, 0f), (events, bird.isCollision, bird.attr.drag));
    }

    [Fact]
    public void With_neutral_rates_the_bird_takes_no_damage_and_only_gains_drag()
    {
        var bird = Flying();
        Host.RunFrames(35);
        bird.attr.damageDragRate = 2f;
        var events = 0;
        bird.OnCollisionAction += _ => events++;

        // Read before the wall exists, since the contact itself changes the velocity.
        var speed = bird.Rigidbody!.Velocity.Length();
        Wall(bird.Position + new Vector2(0.5f, 0f));
        Host.RunUntil(() => events > 0, 10);

        Assert.True(bird.isCollision);
        Assert.Equal(100f, bird.attr.currentHealth);
        // A speed of 13 gives an expected drag of 0.52, with 5 percent allowed either way.
        Assert.InRange(bird.attr.drag, 0.04f * speed * 0.95f, 0.04f * speed * 1.05f);
    }

    [Fact]
    public void Weak_rates_toward_the_struck_body_hurt_the_bird_and_slow_it_by_their_bonus()
    {
        var bird = Flying();
        bird.attr.damageRate.toBuilding = 0.5f;
        (bird.attr.maxHealth, bird.attr.currentHealth) = (10000f, 10000f);
        Host.RunFrames(35);
        var speeds = new List<float>();
        bird.OnCollisionAction += collision => speeds.Add(bird.Rigidbody!.Velocity.Length());

        var block = AddBody<Building.Entity.BuildingEntity>(bird.Position + new Vector2(0.6f, 0f), mass: 1000f);
        block.attr.type = BirdCommon.Enum.BodyType.Building;
        block.buildingTypeIndex = DamageRate.WoodenIndex;
        block.InitAttr();
        Host.RunUntil(() => speeds.Count > 0, 10);

        Assert.InRange(10000f - bird.attr.currentHealth, 50f, 400f);
        Assert.True(bird.Rigidbody!.Velocity.Length() < speeds[0] * 0.55f);
    }

    private Bird.Entity.BirdEntity Flying()
    {
        // This point lies 2.6 left of the seat, the limit of the pull, so the bird leaves to the
        // right at about 13.
        var bird = TurnBird();
        PullAndRelease(bird, new Vector2(-6.6f, 0f));
        return bird;
    }

    private void Wall(Vector2 at)
    {
        var wall = new GameObject("Wall");
        wall.Transform.Position = new Vector3(at, 0f);
        wall.AddComponent<BoxCollider>().Size = new Vector2(0.2f, 20f);
    }
}
