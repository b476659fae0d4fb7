/*
 * Sets a white bird flying from the origin in a headless host, uses its skill and checks what
 * follows at stars 2, 3 and 5. The skill is used before frames run, because the delays are counted
 * from that use. Timings are written in frames of a sixtieth of a second, so 6 frames are a tenth.
 * Expected damage and egg counts come from the bird's own skill values, so retuning those does not
 * break the tests.
 */
using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>The white bird's eggs, its throw upward from star 3, the explosion at its next contact and its dive from star 5.</summary>
public sealed class WhiteBirdTests : BirdKindTestBase
{
    private const int White = 5;

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_skill_drops_its_eggs_below_the_bird_and_from_star_3_throws_it_upward_and_forward(int star, bool thrown)
    {
        var bird = Bird<WhiteBirdEntity>(White, Vector2.Zero, star);
        Fly(bird, new Vector2(4f, 0f));
        var eggs = (int)bird.SkillAttr!.GetValue(1, star);

        bird.UseSkill();
        var velocity = bird.Rigidbody!.Velocity;
        // Allows six frames per egg and one over, so 4 eggs would get 25 frames.
        Host.RunFrames((6 * eggs) + 1);

        Assert.Equal(thrown ? new Vector2(8f, 10f) : new Vector2(4f, 0f), velocity);
        Assert.Equal(thrown, bird.isExploded);
        var dropped = LiveBullets("Egg");
        Assert.Equal(eggs, dropped.Count);
        Assert.All(dropped, egg =>
        {
            Assert.True(egg.Transform.Position.Y < bird.Position.Y);
            Assert.Equal(bird.SkillAttr.GetValue(0, star), egg.attr!.damage);
        });
        // The sideways speeds repeat as 0, -10, 10, so 4 eggs give 0, -10, 10, 0. Both sides are
        // sorted, so the order in which the bullets are listed does not matter.
        Assert.Equal(
            Enumerable.Range(0, eggs).Select(i => (i % 3) switch { 1 => -10f, 2 => 10f, _ => 0f }).Order(),
            dropped.Select(egg => egg.Rigidbody!.Velocity.X).Order());
    }

    [Fact]
    public void Once_armed_the_next_contact_explodes_taking_value_1_from_every_body_round_it_but_birds_and_1_from_the_bird()
    {
        var bird = Bird<WhiteBirdEntity>(White, Vector2.Zero, 3);
        Fly(bird, Vector2.Zero);
        bird.UseSkill();
        // Cancels the upward throw, so the bird is still at the origin when the falling body
        // reaches it and the distances below hold.
        bird.Rigidbody!.Velocity = Vector2.Zero;
        var loss = bird.SkillAttr!.GetValue(1, 3);
        var near = Pig(new Vector2(2f, 2f), 500f);
        var far = Pig(new Vector2(6f, 6f), 500f);
        // As far from the blast as the near pig (about 2.8), so its full health shows that birds
        // are spared, not that it was out of reach.
        var other = Bird<WhiteBirdEntity>(White, new Vector2(-2f, 2f), 3);
        var health = bird.attr.currentHealth;

        AddBodiless(new Vector2(0f, 3f), new Vector2(0f, -3f), new Vector2(0.5f, 0.5f));
        RunUntil(() => !bird.isExploded);

        Assert.Equal(500f - loss, near.attr.currentHealth, 3);
        Assert.Equal(500f, far.attr.currentHealth);
        Assert.Equal(other.attr.maxHealth, other.attr.currentHealth);
        Assert.Equal(health - 1f, bird.attr.currentHealth, 3);
    }

    [Fact]
    public void From_star_5_the_bird_dives_at_the_nearest_pig_half_a_second_later()
    {
        var bird = Bird<WhiteBirdEntity>(White, Vector2.Zero, 5);
        // This pig is 50 away and the next one 5. They lie on opposite sides, so a dive with
        // positive X proves the nearer was chosen.
        Pig(new Vector2(-30f, -40f));
        Pig(new Vector2(3f, -4f));
        Fly(bird, new Vector2(1f, 0f));

        bird.UseSkill();
        // Stops just short of half a second, and the 2 frames after it pass that mark.
        Host.RunFrames(29);
        var before = bird.Rigidbody!.Velocity;
        Host.RunFrames(2);
        var dive = bird.Rigidbody.Velocity;

        Assert.Equal(new Vector2(2f, 10f), before);
        Assert.Equal(40f, dive.Length(), 2);
        Assert.True(dive.X > 0f && dive.Y < 0f);
    }
}
