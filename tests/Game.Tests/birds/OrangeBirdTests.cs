/*
 * Steps the orange bird through its skill at 60 frames a second and compares scale, mass and
 * health before and after. The two skill tests launch the bird with Fly, call UseSkill, then run
 * just enough frames to reach the phase they look at. The falloff is tested alone, as a static
 * function of distance. Expected growth and sting come from the skill's own values, so they follow
 * the bird's data.
 */
using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>The orange bird's inflation: the dash, the blast, the growth, the stings while big and the end of the big phase.</summary>
public sealed class OrangeBirdTests : BirdKindTestBase
{
    private const int Orange = 17;

    [Fact]
    public void The_skill_dashes_away_from_the_slingshot_then_blows_the_bird_up_by_value_0_and_it_bursts_when_its_time_is_up()
    {
        var bird = Bird<OrangeBirdEntity>(Orange, new Vector2(2f, 0f), 1);
        var deaths = 0;
        bird.OnDeathAction += () => deaths++;
        Fly(bird, new Vector2(3f, 0f));
        var scale = bird.attr.scale;
        var mass = bird.Rigidbody!.Mass;
        var growth = bird.SkillAttr!.GetValue(0, 1);
        var big = bird.SkillAttr.GetValue(1, 1);

        bird.UseSkill();
        var dash = bird.Rigidbody.Velocity;
        Host.RunFrames(30);
        var grown = (bird.isBig, bird.Transform.LocalScale.Y, bird.Rigidbody.Mass);
        // The 30 frames already run count too: 30 + (big + 1.6) * 60 - 40 stops 10 frames short of
        // big + 1.6 s, and the 20 frames below end 10 past it, so the death must fall between.
        Host.RunFrames((int)((big + 0.1f + 1.5f) * 60f) - 40);
        var beforeEnd = deaths;
        Host.RunFrames(20);

        Assert.Equal(new Vector2(20f, -3f), dash);
        Assert.True(grown.isBig);
        Assert.Equal(scale + growth, grown.Y, 2);
        Assert.True(grown.Mass > mass);
        Assert.Equal((0, 1), (beforeEnd, deaths));
        Assert.False(bird.isBig);
        Assert.Equal(scale, bird.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public void The_blast_pushes_from_the_bird_fully_at_its_edge_and_by_0_3_at_3_beyond()
    {
        Assert.Equal(1f, OrangeBirdEntity.Falloff(1.5f, 1.5f, 4.5f), 5);
        Assert.Equal(0.3f, OrangeBirdEntity.Falloff(4.5f, 1.5f, 4.5f), 5);
        // Halfway from 1.5 to 4.5 the share is halfway from 1 to 0.3, so the falloff is linear.
        Assert.Equal(0.65f, OrangeBirdEntity.Falloff(3f, 1.5f, 4.5f), 5);
    }

    [Fact]
    public void While_big_a_touched_pig_loses_value_1_a_second_later_and_the_bird_takes_no_contact_damage()
    {
        var bird = Bird<OrangeBirdEntity>(Orange, Vector2.Zero, 1);
        Fly(bird, new Vector2(1f, 0f));
        bird.UseSkill();
        Host.RunFrames(30);
        bird.Rigidbody!.Velocity = Vector2.Zero;
        var health = bird.attr.currentHealth;
        var pig = Pig(bird.Position - new Vector2(2.5f, 0f), 500f);
        pig.Rigidbody!.Velocity = new Vector2(6f, 0f);

        // The pig closes in at 6, so a speed under 5 marks the touch. Reading its health only then
        // keeps contact damage out of the difference, and 66 frames (1.1 s) leave room for one
        // sting.
        RunUntil(() => pig.Rigidbody.Velocity.X < 5f);
        var atTouch = pig.attr.currentHealth;
        Host.RunFrames(66);

        Assert.Equal(bird.SkillAttr!.GetValue(1, 1), atTouch - pig.attr.currentHealth, 3);
        Assert.Equal(health, bird.attr.currentHealth);
    }
}
