using Kesmar.Entity.Body;
using Kesmar.Manager;
using Level.Util;

namespace Game.Tests.props.Magic;

/// <summary>
/// The magic that lend their battle something: the health boost, given back after its turns, and the strengthening,
/// the rival's zeal and the slingshot's reach, the battle's own. Whatever ends first takes the gift back, once.
/// </summary>
public sealed class MagicTakeBackTests : TowerMagicTestBase
{
    private static float MaxHealth => Bird.defaultAttr.maxHealth;

    [Fact]
    public void The_health_boost_is_taken_back_when_the_turn_after_it_starts_and_health_comes_within_the_maximum()
    {
        StartRunWithHero(() => Template(4, 5).valueList[1].baseValue = 1f, null, (4, 5));
        var boost = Template(4, 5).GetValue(0);
        Assert.Equal((100f + boost, 100f + boost), (MaxHealth, Bird.attr.currentHealth));

        PlayIdleTurn();
        Assert.Equal((100f, 100f, 100f), (MaxHealth, Bird.attr.maxHealth, Bird.attr.currentHealth));
        PlayIdleTurn();
        Assert.Equal(100f, MaxHealth);

        // The floor's end finds the boost given back already; the next floor's battle gives it anew.
        ClearFloor();
        Assert.Equal(100f + boost, MaxHealth);
    }

    [Fact]
    public void A_run_lost_before_the_boost_s_turn_takes_the_gifts_back()
    {
        StartRun([(4, 5), (4, 8)]);
        Run.cost = BirdStar - 1;
        TakeBird();
        Assert.True(PressAt(SlingshotCentre));
        Host.RunUntil(() => Run.id == 0, StepFrames, "the run is lost");

        Assert.Equal(100f, MaxHealth);
        Assert.Equal(1f, Bird.defaultAttr.damageRate.toWooden, 3);
    }

    [Fact]
    public void A_floor_cleared_takes_back_what_its_battle_lent_once_and_the_next_floor_gives_it_once()
    {
        StartRun([(4, 5), (4, 8), (3, 4), (3, 11)]);
        var boost = Template(4, 5).GetValue(0);
        var strengthening = Template(4, 8).GetValueInt(0) * Template(4, 8).GetValue(1);
        var rivalHealth = (Run.maxLayer * 200f) + Template(3, 4).GetValue(1);
        var reach = 2.6f + Template(3, 11).GetValue(0);
        AssertGifts();

        ClearFloor();
        AssertGifts();

        void AssertGifts()
        {
            Assert.Equal(100f + boost, MaxHealth);
            Assert.Equal(1f + strengthening, Bird.defaultAttr.damageRate.toGlass, 3);
            Assert.Equal(1f + strengthening, Bird.attr.damageRate.toStone, 3);
            Assert.Equal(rivalHealth, KesmarManager.Instance!.kesmarObj!.GetComponent<KesmarBaseBody>()!.attr.maxHealth);
            Assert.Equal(reach, Battle.birdSlingshotMaxDistance, 3);
        }
    }

    /// <summary>The shot's flight kills the floor's pig; the next floor stands.</summary>
    private void ClearFloor()
    {
        LaunchBird();
        foreach (var pig in LevelUtils.GetPigList(-1))
        {
            pig.Death();
        }

        FinishFlight();
        AwaitFloor(2);
    }
}
