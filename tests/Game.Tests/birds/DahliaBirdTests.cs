using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>The dahlia bird's blink: the jump to the tap, the main petal the way it faces, and the rings by star.</summary>
public sealed class DahliaBirdTests : BirdKindTestBase
{
    private const int Dahlia = 9;

    public DahliaBirdTests() => AddShippedBuffs();

    /// <summary>A tap to the left lands the bird there and fires one mirrored petal of value 0; from star 4 rings of 4 and at star 6 of 16 follow, each petal a fifth.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(4, 4)]
    [InlineData(6, 16)]
    public void The_blink_lands_the_bird_at_the_tap_and_fires_its_petal_and_rings(int star, int ringSize)
    {
        var bird = Bird<DahliaBirdEntity>(Dahlia, Vector2.Zero, star);
        Fly(bird, new Vector2(5f, 0f));
        var skill = bird.SkillAttr!;
        var tap = new Vector2(-3f, 1f);

        var damage = skill.GetValue(0, star);

        PointAt(tap);
        bird.UseSkill();
        RunUntil(() => LiveBullets("DahliaPetal").Count > 0);
        var landed = bird.Position;
        var petals = LiveBullets("DahliaPetal");
        var main = Assert.Single(petals, petal => petal.attr!.damage == damage);
        var firstRing = petals.FindAll(petal => petal != main);
        Host.RunUntil(() => !skill.isUse, 300);

        Assert.Equal(skill.GetValue(1, star), skill.range);
        Assert.Equal(tap.X, landed.X, 2);
        Assert.InRange(landed.Y, tap.Y, tap.Y + 0.55f);
        Assert.Equal(damage, main.attr!.damage);
        Assert.True(main.Transform.LocalScale.X < 0f);
        Assert.Equal(ringSize, firstRing.Count);
        Assert.All(firstRing, petal => Assert.Equal(damage * DahliaBirdEntity.RingDamageShare, petal.attr!.damage, 3));
        Assert.Equal(Vector2.Zero, bird.Rigidbody!.Velocity);
        Assert.False(bird.isEffect);
    }
}
