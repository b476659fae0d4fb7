/*
 * Checks the rival bird's skill, which acts through a second body, the rival, placed by Rival
 * before the bird is used. The tests set the pointer where the choice of target matters, release
 * the bird with Fly, call UseSkill and step through volley and dash. The state to watch is shared:
 * the bird's isEffect, the skill's isUse, the count in RunningRuns and the rival's collider.
 * Several tests sample it midway as well as at the end, because a run changes it and must restore
 * it.
 */
using System.Numerics;
using Bird.Entity.Bird;
using Engine.Physics;
using Kesmar.Manager;

namespace Game.Tests.birds;

/// <summary>
/// The rival's bird: the rival's dash and strike on the pig nearest the tap within reach, the revive and volley from
/// star 3, and the skill's flags and the rival's collider, which every run gives back however it ends.
/// </summary>
public sealed class KesmarBirdTests : BirdKindTestBase
{
    private const int Kes = 10;

    [Fact]
    public void The_rival_dashes_onto_the_pig_nearest_the_tap_within_reach_and_strikes_it_with_value_0()
    {
        var rival = Rival(new Vector2(-2f, 3f));
        var bird = Bird<KesmarBirdEntity>(Kes, Vector2.Zero, 1);
        var target = Pig(new Vector2(4f, 0f), 1000f);
        var other = Pig(new Vector2(-4f, 0f), 1000f);
        var beyond = Pig(new Vector2(4f, 12f), 1000f);
        var losses = new List<float>();
        var last = target.attr.currentHealth;
        // Records each health change as its own loss, so the strike can be checked alone even if
        // the target is hurt again later.
        target.OnChangeHealthAction += () =>
        {
            losses.Add(last - target.attr.currentHealth);
            last = target.attr.currentHealth;
        };
        // From this tap the pig at (4, 12) is nearest, 3 away, but it is out of the bird's reach.
        // Of the two pigs in reach, the one at (4, 0) is 9 from the tap and the one at (-4, 0)
        // about 12, so the first is the target.
        PointAt(new Vector2(4f, 9f));
        Host.RunFrames(1);
        Fly(bird, Vector2.Zero);

        bird.UseSkill();
        Host.RunFrames(15);
        // Sampled in mid-dash, when the collider must be off; by frame 35 it must be on again.
        var colliderDuringDash = rival.GetComponent<Collider>()!.Enabled;
        Host.RunFrames(20);

        // The bird's rate against the target scales the strike: a rate of 0.5 would give one and a
        // half times value 0.
        var strike = bird.SkillAttr!.GetValue(0, 1) * (1f + bird.GetToDamageRate(target));
        Assert.False(colliderDuringDash);
        Assert.Equal(strike, losses[0], 3);
        Assert.Equal(1000f, other.attr.currentHealth);
        Assert.Equal(1000f, beyond.attr.currentHealth);
        Assert.InRange(Vector2.Distance(rival.Position, new Vector2(4f, 0f)), 0f, 1f);
        Assert.True(rival.GetComponent<Collider>()!.Enabled);
        Assert.False(bird.isEffect || bird.SkillAttr.isUse);
    }

    [Fact]
    public void From_star_3_a_dead_rival_comes_back_with_1_health_and_a_volley_bursts_round_the_target_before_the_dash()
    {
        var rival = Rival(new Vector2(-2f, 3f));
        rival.Death();
        var bird = Bird<KesmarBirdEntity>(Kes, Vector2.Zero, 3);
        var target = Pig(new Vector2(4f, 0f), 1000f);
        PointAt(new Vector2(4f, 0f));
        Host.RunFrames(1);
        Fly(bird, Vector2.Zero);

        bird.UseSkill();
        // Read before any frame runs, so the revival must happen within UseSkill itself, and the
        // manager must hold this same rival object.
        var revived = (rival.IsDeath, rival.attr.currentHealth, KesmarManager.Instance!.kesmarObj == rival.GameObject);
        var volley = (int)bird.SkillAttr!.GetValue(1, 3);
        // Three frames for each shot of the volley, then 31 for the dash and strike.
        Host.RunFrames((3 * volley) + 31);

        Assert.Equal((false, 1f, true), revived);
        // The loss must exceed value 0 alone.
        Assert.True(target.attr.currentHealth < 1000f - bird.SkillAttr.GetValue(0, 3));
        Assert.InRange(Vector2.Distance(rival.Position, target.Position), 0f, 3f);
    }

    [Fact]
    public void At_stars_1_and_2_a_dead_rival_stays_dead_and_the_run_only_marks_the_target()
    {
        var rival = Rival(new Vector2(-2f, 3f));
        rival.Death();
        var bird = Bird<KesmarBirdEntity>(Kes, Vector2.Zero, 2);
        var target = Pig(new Vector2(4f, 0f), 1000f);
        Fly(bird, Vector2.Zero);

        bird.UseSkill();
        Host.RunFrames(40);

        Assert.True(rival.IsDeath);
        Assert.Equal(1000f, target.attr.currentHealth);
        Assert.False(bird.isEffect || bird.SkillAttr!.isUse);
    }

    [Fact]
    public void A_target_that_dies_in_the_volley_ends_the_run_with_the_flags_cleared_and_the_rival_collider_on_again()
    {
        var rival = Rival(new Vector2(-2f, 3f));
        var bird = Bird<KesmarBirdEntity>(Kes, Vector2.Zero, 3);
        // With 1 health the pig dies before the dash can reach it, so the run has to end early and
        // still clean up.
        var target = Pig(new Vector2(4f, 0f), 1f);
        PointAt(new Vector2(4f, 0f));
        Host.RunFrames(1);
        Fly(bird, Vector2.Zero);

        bird.UseSkill();
        Host.RunFrames(60);

        Assert.False(target.IsAlive);
        Assert.True(rival.GetComponent<Collider>()!.Enabled);
        Assert.False(bird.isEffect || bird.SkillAttr!.isUse);
        Assert.Equal(0, bird.RunningRuns);
    }

    [Fact]
    public void A_star_5_skill_whose_run_count_is_0_is_done_at_once_and_runs_overlap_until_the_last_ends()
    {
        Rival(new Vector2(-2f, 3f));
        var bird = Bird<KesmarBirdEntity>(Kes, Vector2.Zero, 5);
        // The large health keeps the target alive through all the overlapping runs.
        Pig(new Vector2(4f, 0f), 100000f);
        Fly(bird, Vector2.Zero);
        var runs = bird.SkillAttr!.valueList[2];
        var stars = runs.starValueList!;
        // Index 4 holds the star 5 value, here the run count, and becomes 0. A new list is built,
        // so the one kept in stars can be put back for the second use.
        runs.starValueList = [.. stars.Take(4), 0f, stars[5]];

        bird.UseSkill();
        // Read with no frame between, since a skill with no runs has nothing that could clear the
        // flag later.
        var zeroRuns = bird.SkillAttr.isUse;
        runs.starValueList = stars;
        bird.SkillAttr.count = 1f;
        bird.UseSkill();
        Host.RunFrames(40);
        // At frame 40 runs are still going, so isUse must hold; 120 frames later the last has
        // ended and both must be clear.
        var midway = (bird.RunningRuns, bird.SkillAttr.isUse);
        Host.RunFrames(120);

        Assert.False(zeroRuns);
        Assert.Equal((true, true), (midway.RunningRuns > 0, midway.isUse));
        Assert.Equal(0, bird.RunningRuns);
        Assert.False(bird.SkillAttr.isUse);
    }
}
