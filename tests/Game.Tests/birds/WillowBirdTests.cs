using System.Numerics;
using Bird.Entity.Bird;
using Engine.Physics;

namespace Game.Tests.birds;

/// <summary>The willow bird's dash: after the pointer, ticking damage on what it touches, and the heal of a finished pig from star 4.</summary>
public sealed class WillowBirdTests : BirdKindTestBase
{
    private const int Willow = 20;

    /// <summary>A dash too slow for contacts to hurt by themselves, so only the ticks do.</summary>
    private const float SlowDash = 1.5f;

    public WillowBirdTests() => AddShippedBuffs();

    /// <summary>
    /// Hurt, the bird uses its skill with the pointer on a pig held still 1 to the right, dashing slowly: the use heals it fully and
    /// a second use while dashing keeps its charge; it dashes onto the pig and grinds it down by ticks of value 0. Hurt again mid-dash, it is healed fully by the
    /// pig's death from star 4 only; the dash then ends with its time and the gravity entry goes.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_dash_follows_the_pointer_and_grinds_down_what_it_touches(int star, bool healedByKill)
    {
        var willow = Bird<WillowBirdEntity>(Willow, Vector2.Zero, star);
        var pig = Pig(new Vector2(1f, 0f), 200f);
        pig.Rigidbody!.BodyType = RigidbodyType.Kinematic;
        var skill = willow.SkillAttr!;
        skill.valueList[2].starValueList = [.. Enumerable.Repeat(SlowDash, 6)];
        skill.count = 2f;
        Fly(willow, Vector2.Zero);
        willow.ChangeHealth(-20f);
        PointAt(pig.Position);

        willow.UseSkill();
        var healedOnUse = willow.attr.currentHealth;
        Host.RunFrames(45);
        willow.UseSkill();
        var chargesWhileDashing = skill.count;
        var before = pig.attr.currentHealth;
        Host.RunFrames(6);
        var perTick = before - pig.attr.currentHealth;
        willow.ChangeHealth(-20f);
        Host.RunUntil(() => !pig.IsAlive || pig.attr.currentHealth <= 0f, 600);
        var afterKill = willow.attr.currentHealth;
        Host.RunUntil(() => !skill.isUse, 600);

        Assert.Equal(willow.attr.maxHealth, healedOnUse);
        Assert.Equal(1f, chargesWhileDashing);
        Assert.InRange(perTick, 0.9f * skill.GetValue(0, star), 2.5f * skill.GetValue(0, star));
        Assert.Equal(healedByKill ? willow.attr.maxHealth : willow.attr.maxHealth - 20f, afterKill, 2);
        Assert.False(willow.isImpact);
        Assert.DoesNotContain(willow.attr.gravityScaleValueList, entry => entry.key == WillowBirdEntity.GravityKey);
    }
}
