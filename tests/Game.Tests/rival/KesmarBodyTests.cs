/*
 * Checks the rival's dodge, fall, death, revive and after-image in a running battle, advanced
 * frame by frame. The dodge tests pass through StartFlyingBird, which gives the rival its dodges
 * and marks its bird as launched, and then HoldBirdAt, which pins that bird near the rival and
 * reports whether an action became current. StartHeldRival has to come first, since the body is
 * read from the director afterwards.
 */
using System.Numerics;
using Bird.Enum;
using Kesmar.Behavior;
using Kesmar.Entity;
using Kesmar.Entity.Area;
using Kesmar.Entity.Body;
using Kesmar.Enum;
using Skill.Entity.BaP;

namespace Game.Tests.rival;

/// <summary>The rival's body: the dodge by distance and cool-down, and the lethal blow that starts its fall.</summary>
public sealed class KesmarBodyTests : RivalTestBase
{
    private static KesmarBaseBody Body => Director.kesmarBaseBody!;

    [Theory]
    [InlineData(4.99f, true)]
    [InlineData(5f, false)]
    public void A_launched_bird_closer_than_5_units_makes_the_rival_cut_in_with_a_dodge(float distance, bool dodges)
    {
        var hold = StartFlyingBird();

        // The limit is exclusive: at 4.99 an action starts within two frames, while at exactly 5
        // the held behaviour stays current.
        var dodged = HoldBirdAt(distance, frames: 2);

        Assert.Equal(dodges, dodged);
        Assert.Equal(dodges, Scheduler.currentBehavior != hold);
    }

    [Fact]
    public void A_second_bird_within_the_cool_down_is_not_dodged_and_one_after_it_is()
    {
        StartFlyingBird();

        var first = HoldBirdAt(3f, frames: 2);
        // HoldBirdAt also reports an action that is still running, so these 30 frames far away let
        // the first dodge finish. The next 60 then catch only a new dodge, and the 300 after them
        // outlast the cool-down.
        HoldBirdAt(20f, frames: 30);
        var duringCoolDown = HoldBirdAt(3f, frames: 60);
        HoldBirdAt(20f, frames: 300);
        var afterCoolDown = HoldBirdAt(3f, frames: 2);

        Assert.Equal((true, false, true), (first, duringCoolDown, afterCoolDown));
    }

    [Fact]
    public void A_lethal_blow_leaves_1_health_and_starts_the_fall_which_no_further_blow_changes_and_which_ends_in_death()
    {
        StartHeldRival();
        var body = Body;
        var health = body.attr.currentHealth;

        // Leaves 0.5 health, so the next blow takes exactly the rest. Health then reads 1 rather
        // than 0, and the blow of 100 during the fall leaves it there.
        body.ChangeHealth(-(health - 0.5f));
        var afterNearBlow = body.attr.currentHealth;
        body.ChangeHealth(-afterNearBlow);
        Host.RunFrames(2);
        var afterLethal = body.attr.currentHealth;
        body.ChangeHealth(-100f);

        Assert.Equal(0.5f, afterNearBlow, 3);
        Assert.Equal(1f, afterLethal, 3);
        Assert.Equal(1f, body.attr.currentHealth, 3);
        Assert.True(body.IsDying && !body.IsDeath);
        Assert.Equal(1f, body.Rigidbody!.GravityScale);
        Assert.False(Scheduler.enabled);
        Host.RunUntil(() => body.IsDeath, 6 * 60, "the rival dies of its fall");
        Assert.Null(Director.kesmarObj);
        Assert.False(body.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_rivals_death_scores_and_hides_it_without_a_death_event_and_a_revive_brings_it_back_with_1_health()
    {
        StartHeldRival();
        var body = Body;
        var deathEvents = 0;
        body.OnDeathAction += () => deathEvents++;
        var score = Battle.Score.Total;

        // The first call carries out the death and returns true; the repeat returns false, and the
        // score below must have grown only once.
        Assert.True(body.Death());
        Assert.False(body.Death());

        Assert.Equal(0, deathEvents);
        Assert.Equal(score + (int)(body.score * Common.scoreRate), Battle.Score.Total);
        Assert.Equal((null, body.GameObject), (Director.kesmarObj, Director.deathKesmarObj));
        Director.ReviveKesmar();
        Assert.Equal((body.GameObject, null), (Director.kesmarObj, Director.deathKesmarObj));
        Assert.Equal(1f, body.attr.currentHealth);
        Assert.True(body.GameObject.ActiveSelf && !body.IsDeath);
    }

    [Fact]
    public void An_after_image_of_5_steps_trails_the_rival_by_half_a_second()
    {
        StartHeldRival();
        Host.RunFrames((int)MathF.Ceiling(LevelSayAbstract.StartMoveTime / Host.FrameTime) + 1);
        var ghost = Body.ghostEntityList[0];
        ghost.ghostStep = 5;
        ghost.GameObject.Transform.Parent!.GameObject.SetActive(true);
        ghost.Reset();
        const float speed = 2f;
        for (var frame = 0; frame < 120; frame++)
        {
            // The body is moved by hand at 2 units a second, so the gap to the ghost divided by
            // the speed is its delay in seconds: 1 unit behind means 0.5 s.
            var at = Body.Transform.Position;
            Body.Transform.Position = at with { X = at.X + (speed * Host.FrameTime) };
            Host.RunFrames(1);
        }

        var lag = (Body.Transform.Position.X - ghost.Transform.Position.X) / speed;
        Assert.InRange(lag, 0.5f - Host.FrameTime, 0.6f + Host.FrameTime);
        Assert.Equal(5, ghost.Trail.Count);
    }

    /// <summary>A battle whose rival knows the three dodges, with its bird on the slingshot made to fly.</summary>
    private KesmarBehaviorEntity StartFlyingBird()
    {
        var hold = StartHeldRival();
        // The dodges are repeatable because the cool-down test needs one again after the first has
        // been used.
        foreach (var id in new[] { 1300, 1900, 2000 })
        {
            Director.AddKesmarHandle(new KesmarHandleEntity { id = id, repeatable = true });
        }

        WaitForOffer();
        ConfirmOffer();
        SkillField.CurrentBirdOf(Battle)!.stateType = BirdState.Launch;
        return hold;
    }

    /// <summary>Holds the flying bird beside the rival for some frames; true when the rival started a dodge meanwhile.</summary>
    private bool HoldBirdAt(float distance, int frames)
    {
        var dodged = false;
        var bird = SkillField.CurrentBirdOf(Battle)!;
        for (var frame = 0; frame < frames; frame++)
        {
            // Position and state are set again before each frame, so the bird stays at its
            // distance and in the launch state even while the rival moves.
            var rival = Body.Position;
            bird.Transform.Position = new Vector3(rival.X + distance, rival.Y, 0f);
            bird.stateType = BirdState.Launch;
            Host.RunFrames(1);
            dodged |= Scheduler.currentBehaviorType == BehaviorType.Handle;
        }

        return dodged;
    }
}
