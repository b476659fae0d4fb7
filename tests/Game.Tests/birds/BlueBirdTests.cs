/*
 * Checks the blue bird's skill on two levels: the split calculation, called as a static method on
 * plain vectors, and whole uses of the skill in a running battle. The battle tests release the
 * bird with Fly, call UseSkill and then step the host by a counted number of frames, so timing is
 * part of what they check. Clone and meteor counts are read from the bird's skill record, while
 * offsets and the clone life are written out here.
 */
using System.Numerics;
using Bird.Entity.Bird;
using Game.Startup;

namespace Game.Tests.birds;

/// <summary>The blue bird's split: where its clones appear and how they fly, how long they live, and the meteors.</summary>
public sealed class BlueBirdTests : BirdKindTestBase
{
    private const int Blue = 3;

    /// <summary>
    /// Each row pairs a flight velocity with the offsets of clones 0 to 5. In both rows the sizes
    /// run from 1 to 1.5; the axis and the order of sides differ.
    /// </summary>
    public static TheoryData<Vector2, Vector2[]> Splits => new()
    {
        // Flying right: the offsets go above, below, above, below, growing by 0.1 each.
        { new Vector2(10f, 0f), [new(0f, 1f), new(0f, -1.1f), new(0f, 1.2f), new(0f, -1.3f), new(0f, 1.4f), new(0f, -1.5f)] },
        // Flying up: left, right, right, left.
        { new Vector2(0f, 4f), [new(-1f, 0f), new(1.1f, 0f), new(1.2f, 0f), new(-1.3f, 0f), new(-1.4f, 0f), new(1.5f, 0f)] },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void Clone_i_appears_at_1_plus_a_tenth_of_i_across_the_flight_and_flies_with_that_offset_added(Vector2 velocity, Vector2[] offsets)
    {
        var splits = BlueBirdEntity.CloneSplits(new Vector2(2f, 3f), velocity, 6).ToList();

        Assert.Equal(offsets.Length, splits.Count);
        for (var i = 0; i < offsets.Length; i++)
        {
            // The same offset serves place and speed: flying right, clone 1 has (0, -1.1), so it
            // starts at (2, 1.9) and flies at (10, -1.1).
            Assert.Equal(new Vector2(2f, 3f) + offsets[i], splits[i].Position);
            Assert.Equal(velocity + offsets[i], splits[i].Velocity);
        }
    }

    [Fact]
    public void The_skill_makes_its_clones_beside_the_bird_which_fly_on_among_the_bodies_without_charges()
    {
        var bird = Bird<BlueBirdEntity>(Blue, Vector2.Zero, 3);
        Fly(bird, new Vector2(10f, 0f));
        var count = (int)bird.SkillAttr!.GetValue(0, 3);

        bird.UseSkill();
        var clones = bird.CloneBirds.ToList();
        // Places and speeds are taken before the frame runs, since a step would move the clones
        // off their starting points.
        var placed = clones.Select(clone => clone.Position).ToList();
        var speeds = clones.Select(clone => clone.Rigidbody!.Velocity).ToList();
        Host.RunFrames(1);

        Assert.Equal(2, count);
        Assert.Equal(count, clones.Count);
        Assert.Equal([new Vector2(0f, 1f), new Vector2(0f, -1.1f)], placed);
        Assert.Equal([new Vector2(10f, 1f), new Vector2(10f, -1.1f)], speeds);
        Assert.All(clones, clone =>
        {
            Assert.True(clone.isClone);
            Assert.Equal(global::Bird.Enum.BirdState.Idle, clone.stateType);
            Assert.Equal(GameSetup.BirdLayer, clone.GameObject.Layer);
            Assert.Equal(0f, clone.SkillAttr!.count);
        });
        Assert.Empty(LiveBullets("Meteor"));
    }

    [Fact]
    public void Clones_end_after_their_life_or_with_the_bird_that_made_them()
    {
        var bird = Bird<BlueBirdEntity>(Blue, Vector2.Zero, 3);
        Fly(bird, new Vector2(1f, 0f));
        bird.UseSkill();
        var first = bird.CloneBirds.ToList();
        Host.RunFrames(30);
        // Gives the skill one charge for its second use, whatever the first use left.
        bird.SkillAttr!.count = 1f;
        bird.UseSkill();
        // Skipping works because the first clones, 30 frames old, are still at the front of the
        // list.
        var second = bird.CloneBirds.Skip(first.Count).ToList();

        // The first clones are now 602 frames old and the second 572, on either side of a
        // 600-frame life.
        Host.RunFrames(600 - 30 + 2);
        var firstGone = first.All(clone => !clone.IsAlive);
        var secondLive = second.All(clone => clone.IsAlive);
        bird.Death();
        Host.RunFrames(1);

        Assert.True(firstGone);
        Assert.True(secondLive);
        Assert.All(second, clone => Assert.False(clone.IsAlive));
        Assert.Empty(bird.CloneBirds);
    }

    [Fact]
    public void From_star_4_as_many_meteors_as_clones_fall_from_above_with_the_meteor_damage_grown_by_their_size()
    {
        var bird = Bird<BlueBirdEntity>(Blue, Vector2.Zero, 4);
        Fly(bird, new Vector2(1f, 0f));
        var count = (int)bird.SkillAttr!.GetValue(0, 4);
        var damage = (int)bird.SkillAttr.GetValue(1, 4);

        bird.UseSkill();
        // Allows six frames for each meteor and one more, while all of them are still above height
        // 10.
        Host.RunFrames((6 * count) + 1);

        var meteors = LiveBullets("Meteor");
        Assert.Equal(count, meteors.Count);
        Assert.All(meteors, meteor =>
        {
            Assert.InRange(meteor.attr!.scale, 1f, 3f);
            Assert.Equal(damage * meteor.attr.scale, meteor.attr.damage, 3);
            Assert.True(meteor.Transform.Position.Y > 10f);
        });
    }
}
