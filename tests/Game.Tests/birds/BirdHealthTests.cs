/*
 * Applies lethal damage to a bird in three situations: held on the slingshot, launched as the
 * turn's bird, and waiting in the queue. Only the held bird is kept from dying; the other two are
 * reset to full health and the idle state, and just the launched one goes back to the seat and
 * gives up its place as current bird.
 */
using System.Numerics;
using Bird.Enum;

namespace Game.Tests.birds;

/// <summary>The held bird's last health, and a bird's death that resets it in place.</summary>
public sealed class BirdHealthTests : BirdTestBase
{
    [Fact]
    public void The_turns_bird_held_on_the_slingshot_keeps_1_health_whatever_it_takes()
    {
        var bird = TurnBird();
        Battle.holdSlingshot = true;

        bird.ChangeHealth(-60f);
        // The first hit leaves 40 of 100, so this one would kill without the floor of 1.
        bird.ChangeHealth(-1000f);

        Assert.Equal(1f, bird.attr.currentHealth);
        Assert.Same(bird, Battle.currentAssets.currentBird);
    }

    [Fact]
    public void The_turns_bird_not_held_dies_back_to_full_health_at_the_seat_and_ends_the_shot()
    {
        var bird = TurnBird();
        PullAndRelease(bird, new Vector2(-6f, 0f));
        Host.RunFrames(10);
        var deaths = 0;
        bird.OnDeathAction += () => deaths++;

        bird.ChangeHealth(-1000f);

        Assert.Equal((1, 100f, BirdState.Idle), (deaths, bird.attr.currentHealth, bird.stateType));
        Assert.Equal(Seat, bird.Position);
        Assert.Null(Battle.currentAssets.currentBird);
        // A frame passes first, so that a removal delayed to the next frame would show too.
        Host.RunFrames(1);
        Assert.True(bird.GameObject.IsAlive);
    }

    [Fact]
    public void A_waiting_bird_dies_in_place_and_stays_in_the_queue()
    {
        var turnBird = TurnBird();
        var waiting = AddBird(new Vector2(-7f, 0f));
        Host.RunFrames(1);
        var place = waiting.Position;

        waiting.ChangeHealth(-1000f);

        Assert.Equal((100f, BirdState.Idle), (waiting.attr.currentHealth, waiting.stateType));
        Assert.Equal(place, waiting.Position);
        Assert.Same(turnBird, Battle.currentAssets.currentBird);
    }
}
