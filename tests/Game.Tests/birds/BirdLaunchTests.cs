/*
 * Moves the pointer and releases the turn's bird, then reads its position, velocity, gravity and
 * layer. The numbers rest on a seat at (-4, 0), a pull radius of 2.6 and a launch speed of 5 per
 * unit of pull, directed from the release point back to the seat.
 */
using System.Numerics;
using Bird.Enum;
using Bird.State;
using Engine;

namespace Game.Tests.birds;

/// <summary>The pull on the slingshot, the launch velocity, the gravity ramp and the layers of the states.</summary>
public sealed class BirdLaunchTests : BirdTestBase
{
    /// <summary>
    /// The first pull is 6 long and is cut to 2.6, giving 13. The second is (2, 1) from the seat,
    /// inside the radius, giving (10, 5). The third is released on the seat itself and gives no
    /// velocity.
    /// </summary>
    [Theory]
    [InlineData(-10f, 0f, 13f, 0f)]
    [InlineData(-6f, -1f, 10f, 5f)]
    [InlineData(-4f, 0f, 0f, 0f)]
    public void The_launch_velocity_is_the_pull_capped_at_the_pull_radius_times_the_speed(float x, float y, float vx, float vy)
    {
        var bird = TurnBird();

        PullAndRelease(bird, new Vector2(x, y));

        var velocity = bird.Rigidbody!.Velocity;
        Assert.Equal(vx, velocity.X, 2);
        Assert.Equal(vy, velocity.Y, 2);
    }

    [Fact]
    public void A_held_bird_follows_the_pointer_within_the_radius_and_faces_the_slingshot()
    {
        var bird = TurnBird();
        Battle.holdSlingshot = true;

        PointAt(new Vector2(-10f, 0f));
        Host.RunFrames(1);
        // The tuple takes its names from the expressions, so pulledLeft.X below is the scale's X,
        // whose sign is the facing, and not the position's.
        var pulledLeft = (bird.Position, bird.Transform.LocalScale.X);
        PointAt(new Vector2(-2f, 0f));
        Host.RunFrames(1);

        Assert.Equal(-6.6f, pulledLeft.Position.X, 3);
        Assert.True(pulledLeft.X > 0f);
        Assert.True(bird.Transform.LocalScale.X < 0f);
    }

    [Fact]
    public void A_bird_on_the_slingshot_that_is_not_held_stays_where_it_is()
    {
        var bird = TurnBird();

        PointAt(new Vector2(-6f, -1f));
        Host.RunFrames(5);

        Assert.Equal(Seat, bird.Position);
    }

    [Fact]
    public void A_launch_takes_gravity_away_and_gives_it_back_over_three_seconds()
    {
        var bird = TurnBird();

        PullAndRelease(bird, new Vector2(-5f, 0f));
        var atRelease = bird.Rigidbody!.GravityScale;
        Host.RunFrames(90);
        var halfway = bird.Rigidbody.GravityScale;

        Assert.Equal(0f, atRelease);
        // 90 frames are 1.5 of the 3 seconds, so about half of the gravity is back.
        Assert.InRange(halfway, 0.45f, 0.55f);
        Assert.Equal(0f, bird.attr.drag);
    }

    [Fact]
    public void Waiting_birds_lie_on_the_idle_layer_and_the_turns_bird_on_the_bird_layer()
    {
        var waiting = AddBird(new Vector2(-6f, 0f));
        var bird = TurnBird();
        Host.RunFrames(1);

        // The frame run before this lets the states put both birds on their layers.
        Assert.Equal(("IdleBird", "Bird"), (Layers.LayerToName(waiting.GameObject.Layer), Layers.LayerToName(bird.GameObject.Layer)));
        Assert.Equal(BirdState.Idle, waiting.stateType);
    }
}
