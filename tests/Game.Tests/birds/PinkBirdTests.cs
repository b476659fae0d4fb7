using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>The pink bird's bubble: the lift by inverted gravity, the drop and throw by star, and the bird's payment.</summary>
public sealed class PinkBirdTests : BirdKindTestBase
{
    private const int Pink = 11;
    private const int GravityInversion = 7;

    public PinkBirdTests() => AddShippedBuffs();

    /// <summary>Star 3 drops what it lifted where it floats; star 5 throws it at 30 toward the tap; flight buildings are never caught; the bird pays for every lifted body left at the end.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_bubble_lifts_the_bodies_in_reach_drops_them_by_star_and_the_bird_pays_per_body(int star)
    {
        var bird = Bird<PinkBirdEntity>(Pink, Vector2.Zero, star);
        Fly(bird, new Vector2(6f, 0f));
        var pig = WithBuffs(Pig(new Vector2(1.5f, -1f)));
        var block = WithBuffs(Building(new Vector2(-1.5f, -1f), 1));
        var flight = WithBuffs(Building(new Vector2(0f, 1.5f), 5));
        var far = WithBuffs(Pig(new Vector2(bird.SkillAttr!.range + 2f, 0f)));
        bird.Rigidbody!.Velocity = Vector2.Zero;
        var health = bird.attr.currentHealth;
        var tap = new Vector2(0f, 6f);

        bird.UseSkill();
        bird.SkillAttr.mouseClickPosition = tap;
        Host.RunFrames(10);
        var lifted = (pig.BuffHandler!.HasBuff(GravityInversion), block.BuffHandler!.HasBuff(GravityInversion));
        var caughtWrongly = flight.BuffHandler!.HasBuff(GravityInversion) || far.BuffHandler!.HasBuff(GravityInversion);
        RunUntil(() => !pig.BuffHandler.HasBuff(GravityInversion));
        Host.RunFrames(1);
        var thrown = pig.Rigidbody!.Velocity;

        Assert.Equal((true, true), lifted);
        Assert.False(caughtWrongly);
        if (star >= 4)
        {
            Assert.Equal(30f, thrown.Length(), 0);
            Assert.True(Vector2.Dot(Vector2.Normalize(thrown), Vector2.Normalize(tap - pig.Position)) > 0.9f);
        }
        else
        {
            Assert.True(thrown.Length() < 15f);
        }

        var pulses = (int)bird.SkillAttr.GetValue(2, star);
        Host.RunFrames((int)(((pulses * 0.8f) + 1.2f) * 60f));
        var stillThere = new[] { pig.IsAlive, block.IsAlive }.Count(alive => alive);
        Assert.Equal(health - (stillThere * (int)bird.SkillAttr.GetValue(1, star)), bird.attr.currentHealth);
    }
}
