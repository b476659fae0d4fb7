/*
 * Launches the super red bird beside another bird of the battle and lets a pig fall onto it at
 * rest. The bonus reaches birds through Battle.birdList, so both are added there before the
 * launch. The blow needs no launch.
 */
using System.Numerics;
using Bird.Entity.Bird;

namespace Game.Tests.birds;

/// <summary>The super red bird: its launch strengthens every bird of the battle, again at each launch, and its blow to pigs.</summary>
public sealed class SuperRedBirdTests : BirdKindTestBase
{
    private const int SuperRed = 7;
    private const int Ice = 12;

    [Fact]
    public void Each_launch_raises_every_birds_maximum_health_heals_it_and_adds_charges_that_outlast_its_reset()
    {
        var bird = Bird<SuperRedBirdEntity>(SuperRed, Vector2.Zero, 3);
        var other = Bird<IceBirdEntity>(Ice, new Vector2(-3f, 0f), 2);
        // A bird with none left in stock is strengthened as well.
        other.number = 0;
        Battle.birdList.AddRange([bird, other]);
        var share = bird.SkillAttr!.GetValue(0, 3);
        var health = other.attr.maxHealth;
        var charges = other.SkillAttr!.count;
        // The loss of 20 makes the healing visible: current health must end equal to the raised
        // maximum.
        other.ChangeHealth(-20f);

        Fly(bird, new Vector2(5f, 0f));
        // The second launch multiplies again and adds one more charge: a share of 0.1 would turn
        // 100 into 121, not 120.
        Fly(bird, new Vector2(5f, 0f));

        var raised = health * (1f + share) * (1f + share);
        Assert.Equal(raised, other.attr.maxHealth, 3);
        Assert.Equal(raised, other.attr.currentHealth, 3);
        Assert.Equal(charges + 2f, other.SkillAttr!.count);
        // Reset takes back the raised maximum but keeps the two charges.
        other.Reset();
        Assert.Equal(health, other.attr.maxHealth);
        Assert.Equal(charges + 2f, other.SkillAttr!.count);
    }

    [Fact]
    public void A_pig_touching_the_bird_even_at_rest_in_the_queue_loses_2000()
    {
        Bird<SuperRedBirdEntity>(SuperRed, Vector2.Zero, 1);
        var pig = Pig(new Vector2(0f, 1.2f), health: 5000f);
        pig.Rigidbody!.GravityScale = 0f;
        pig.Rigidbody.Velocity = new Vector2(0f, -1.5f);

        RunUntil(() => pig.attr.currentHealth < 5000f);

        Assert.Equal(5000f - SuperRedBirdEntity.PigBlow, pig.attr.currentHealth);
    }
}
