using System.Numerics;
using Bird.Entity.Bird;
using BirdCommon.Entity;
using Engine.Physics;

namespace Game.Tests.birds;

/// <summary>The melody bird's swallow and spit: what its mouth holds, the random buildings from star 4, the throw and the late hurt.</summary>
public sealed class MelodyBirdTests : BirdKindTestBase
{
    private const int Melody = 16;

    /// <summary>
    /// A pig in front of the bird is swallowed out of sight and spat upward at the tap at scale 0.3, losing value 2 a
    /// second later; a static block in the mouth and another bird stay put. From star 4 a far block, the only one that
    /// can be drawn, joins the swallow.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, true)]
    public void The_bird_swallows_what_its_mouth_holds_and_spits_it_at_the_tap_to_be_hurt_a_second_later(int star, bool drawsBuildings)
    {
        var melody = Bird<MelodyBirdEntity>(Melody, Vector2.Zero, star);
        Fly(melody, new Vector2(3f, 1f));
        var pig = Pig(new Vector2(1f, 0f), 1000f);
        var wall = Building(new Vector2(1.4f, -0.35f), 2);
        wall.isStatic = true;
        wall.Rigidbody!.BodyType = RigidbodyType.Static;
        var far = Building(new Vector2(-6f, 5f), 1, 1000f);
        var other = AddBird(new Vector2(0.7f, 0.4f));
        foreach (var body in new BaseBody[] { pig, wall, far, other })
        {
            body.Rigidbody!.GravityScale = 0f;
        }

        PointAt(new Vector2(1f, 8f));
        var hurt = melody.SkillAttr!.GetValue(2, star);

        melody.UseSkill();
        Host.RunFrames(20);
        var swallowing = (Solid(pig), pig.Position.X, melody.Rigidbody!.Velocity);
        Host.RunFrames(16);
        var thrown = pig.Rigidbody!.Velocity;
        var flyingOn = melody.Rigidbody.Velocity;
        Host.RunFrames(50);
        var beforeHurt = (pig.attr.currentHealth, far.attr.currentHealth);
        Host.RunFrames(14);

        Assert.False(swallowing.Item1);
        Assert.InRange(swallowing.X, 0f, 0.5f);
        Assert.Equal(Vector2.Zero, swallowing.Velocity);
        Assert.True(thrown.Y > 15f, $"spat at {thrown}");
        Assert.True(Solid(pig));
        Assert.Equal(MelodyBirdEntity.SpitScale, pig.attr.scale, 3);
        Assert.Equal(beforeHurt.Item1 - hurt, pig.attr.currentHealth, 3);
        Assert.Equal(drawsBuildings ? beforeHurt.Item2 - hurt : 1000f, far.attr.currentHealth, 3);
        Assert.Equal(new Vector2(1.4f, -0.35f), wall.Position);
        Assert.Equal(new Vector2(0.7f, 0.4f), other.Position);
        Assert.False(melody.isEffect || melody.SkillAttr.isUse);
        Assert.Equal(1f / 3f, flyingOn.Y / flyingOn.X, 3);
        Assert.InRange(flyingOn.X, 2.7f, 3f);
    }

    /// <summary>A bird reset in the middle of the swallow (as at its death) lets what it held out again, shown, solid and dynamic.</summary>
    [Fact]
    public void A_bird_reset_while_holding_a_swallow_lets_it_out()
    {
        var melody = Bird<MelodyBirdEntity>(Melody, Vector2.Zero, 1);
        Fly(melody, new Vector2(3f, 0f));
        var pig = Pig(new Vector2(1f, 0f), 1000f);
        pig.Rigidbody!.GravityScale = 0f;

        melody.UseSkill();
        Host.RunFrames(20);
        var held = Solid(pig);
        melody.Reset();
        Host.RunFrames(30);

        Assert.False(held);
        Assert.True(Solid(pig));
        Assert.Equal(RigidbodyType.Dynamic, pig.Rigidbody.BodyType);
    }

    /// <summary>Shown, with every collider on.</summary>
    private static bool Solid(BaseBody body) =>
        body.GameObject.ActiveSelf && body.GameObject.GetComponents<Collider>().TrueForAll(collider => collider.Enabled);
}
