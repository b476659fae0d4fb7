using System.Numerics;
using Bird.Entity.Bird;
using MyBuff.Entity;

namespace Game.Tests.birds;

/// <summary>The ice bird's freeze: the stop in mid-air, the fragile buff on what is in reach by star, and the ice ring.</summary>
public sealed class IceBirdTests : BirdKindTestBase
{
    private const int Ice = 12;

    public IceBirdTests() => AddShippedBuffs();

    /// <summary>Star 1 reaches 6, star 2 only 4; pigs are made fragile from star 3; the bird hangs still for half a second.</summary>
    [Theory]
    [InlineData(1, 6f, false)]
    [InlineData(2, 4f, false)]
    [InlineData(3, 5f, true)]
    public void The_freeze_stops_the_bird_and_makes_what_is_in_reach_fragile_with_its_strength(int star, float reach, bool pigsToo)
    {
        var bird = Bird<IceBirdEntity>(Ice, Vector2.Zero, star);
        var near = WithBuffs(Building(new Vector2(reach - 0.6f, 0f), 3));
        var beyond = WithBuffs(Building(new Vector2(reach + 0.8f, 0f), 3));
        var pig = WithBuffs(Pig(new Vector2(0f, -1.5f)));
        Fly(bird, new Vector2(8f, 2f));

        bird.UseSkill();
        Host.RunFrames(3);
        var held = (bird.isEffect, bird.Rigidbody!.Velocity);
        Host.RunFrames(40);

        Assert.Equal(reach, bird.SkillAttr!.range);
        Assert.True(held.isEffect);
        Assert.Equal(Vector2.Zero, held.Velocity);
        var fragile = Assert.IsType<Buff12Fragile>(near.BuffHandler!.GetBuff(Buff12Fragile.Id));
        Assert.Equal(bird.SkillAttr.GetValue(0, star), fragile.damage);
        Assert.False(beyond.BuffHandler!.HasBuff(Buff12Fragile.Id));
        Assert.Equal(pigsToo, pig.BuffHandler!.HasBuff(Buff12Fragile.Id));
        Assert.False(bird.isEffect || bird.SkillAttr.isUse);
    }

    /// <summary>A body made fragile twice by a star-5 bird scatters one ring of value-1 shards, turned by whole 360/n degrees.</summary>
    [Fact]
    public void A_fragile_body_of_a_star_5_bird_scatters_one_ring_of_ice_shards_at_its_death()
    {
        var bird = Bird<IceBirdEntity>(Ice, Vector2.Zero, 5);
        var block = WithBuffs(Building(new Vector2(2f, 0f), 3));
        Fly(bird, new Vector2(8f, 0f));
        bird.AddFragileBuff(block);
        bird.AddFragileBuff(block);
        var count = (int)bird.SkillAttr!.GetValue(1, 5);

        block.Death();
        var shards = LiveBullets("IceShard");

        Assert.Equal(count, shards.Count);
        Assert.Equal(
            Enumerable.Range(0, count).Select(i => (float)(360 / count * i)),
            shards.Select(shard => shard.Transform.Rotation).Order());
        Assert.All(shards, shard => Assert.Equal(bird.SkillAttr!.GetValue(0, 5) * IceBirdEntity.BulletDamageShare, shard.attr!.damage));
    }
}
