using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Engine;
using Game.Manager;

namespace Game.Tests.birds;

/// <summary>
/// The power attacks of the yellow, blue, black, white and rival birds: an attack that kills the last pig itself wins the
/// battle (the world freezes, the bird gives up a copy), and one that leaves pigs gives the bird and the player back.
/// </summary>
public sealed class BirdPowerVictoryTests : BirdKindTestBase
{
    /// <summary>Frames of game time within which every power attack and its victory sequence is over.</summary>
    private const int AttackFrames = 2400;

    public static TheoryData<int> PowerBirds => new() { 2, 3, 4, 5, 10 };

    [Theory]
    [MemberData(nameof(PowerBirds))]
    public void A_power_attack_that_kills_the_last_pig_wins_the_battle(int id)
    {
        using (Runtime.BeginConstruction())
        {
            new GameObject("GameManager").AddComponent<GameManager>();
        }

        var pig = Pig(new Vector2(7f, 1f), 10f);
        var bird = Bird<BirdEntity>(id, Vector2.Zero, 3);
        Battle.birdList.Add(bird);
        Battle.currentAssets.currentBird = bird;
        bird.number = 2;

        ((IPowerBird)bird).StartPower(isPlus: false);
        Host.RunUntil(() => bird.number < 2, AttackFrames);

        Assert.False(pig.IsAlive);
        Assert.Equal(1, bird.number);
        Assert.Equal(0f, Runtime.Clock.TimeScale);
        Assert.False(bird.GetComponent<BirdPowerEntity>()!.isPower);
    }

    [Theory]
    [MemberData(nameof(PowerBirds))]
    public void A_power_attack_that_leaves_a_pig_gives_the_bird_and_the_player_back(int id)
    {
        Pig(new Vector2(7f, 1f), 1e7f);
        var bird = Bird<BirdEntity>(id, Vector2.Zero, 3);
        var power = bird.GetComponent<BirdPowerEntity>()!;

        ((IPowerBird)bird).StartPower(isPlus: true);
        Host.RunFrames(60);
        var during = (power.isPower, power.isPlus, Common.disableOperation);
        ((IPowerBird)bird).StartPower(isPlus: false);
        Host.RunUntil(() => !power.isPower, AttackFrames);
        Host.RunFrames(1);

        Assert.Equal((true, true, true), during);
        Assert.True(power.isPlus);
        Assert.False(bird.isEffect || bird.attr.isInvincible || Common.disableOperation);
        Assert.Null(power.volumeObj);
        Assert.Equal(1f, Runtime.Clock.TimeScale);
    }
}
