/*
 * Covers what pigs do beyond plain contact damage, reading results from the pig itself, its
 * animator or the battle's turn data. Most tests add a battle first, then pigs through the Pig
 * helpers, and change health directly instead of staging a hit. Pigs are not in the battle's list
 * unless a test puts them there. Tests that watch a dance need a pig made with dancing set, since
 * only that one gets an animator here.
 */
using System.Numerics;
using Bird.Enum;
using BirdCommon.Enum;
using Engine;
using Engine.Rendering;
using Pig.Entity;
using Pig.Entity.Pigs;
using Pig.Enum;

namespace Game.Tests.bodies;

/// <summary>Pigs: damage numbers, dances by the last turn, the shielded pig and its split, the attack turn.</summary>
public sealed class PigTests : BattleTestBase
{
    /// <summary>
    /// The sign is dropped and the fraction cut, not rounded: 37.8 shows as 37, and a loss of 0.5
    /// shows as 0.
    /// </summary>
    [Theory]
    [InlineData(-37.8f, 37)]
    [InlineData(-0.5f, 0)]
    [InlineData(-120f, 120)]
    public void A_loss_shows_its_size_cut_toward_zero(float applied, int shown) =>
        Assert.Equal(shown, PigEntity.GetDamageNumber(applied));

    [Theory]
    [InlineData(0, "Laugh")]
    [InlineData(1, "Cry")]
    public void A_pig_laughs_after_a_turn_that_killed_no_pig_and_cries_after_one_that_did(int killed, string dance)
    {
        var (battle, _) = AddBattle();
        battle.turnEntity.preTurnInfo.killPigCount = killed;
        var pig = Pig(Vector2.Zero, dancing: true);
        Host.RunFrames(1);

        // Stops at whichever dance comes first, with a limit of 31 seconds of frames, so a wrong
        // dance fails the comparison below.
        Host.RunUntil(() => pig.Animator!.CurrentStateName is "Laugh" or "Cry", 60 * 31);

        Assert.Equal(dance, pig.Animator!.CurrentStateName);
    }

    [Fact]
    public void No_dance_starts_while_a_bird_flies()
    {
        var (battle, _) = AddBattle();
        var bird = AddBody<TestBird>(new Vector2(30f, 30f));
        battle.currentAssets.currentBird = bird;
        var pig = Pig(Vector2.Zero, dancing: true);
        Host.RunFrames(1);
        bird.UpdateState(BirdState.Launch);

        // Runs the same 31 seconds that the dance test allows as its limit, so a dance would have
        // had its time to start.
        Host.RunFrames(60 * 31);

        Assert.StartsWith("Idle", pig.Animator!.CurrentStateName);
    }

    [Fact]
    public void A_dying_pig_leaves_the_battles_list_counts_its_kill_and_adds_its_score()
    {
        var (battle, _) = AddBattle();
        var pig = Pig(Vector2.Zero);
        battle.pigList.Add(pig);

        pig.ChangeHealth(-1000f);

        Assert.Empty(battle.pigList);
        Assert.Equal((1, 30), (battle.turnEntity.currentTurnInfo.killPigCount, battle.score));
    }

    [Fact]
    public void The_shielded_pig_ignores_losses_while_a_living_pig_of_another_kind_is_in_the_battle()
    {
        var (battle, _) = AddBattle();
        var shielded = Pig<Pig28Entity>(Vector2.Zero);
        var other = Pig(new Vector2(3f, 0f));
        battle.pigList.AddRange([shielded, other]);

        shielded.ChangeHealth(-30f);
        shielded.ChangeHealth(10f);
        other.ChangeHealth(-1000f);
        Host.RunFrames(1);
        // The dead pig is put back into the list, so the shield has to look at whether the other
        // pig lives, not only at whether it is listed.
        battle.pigList.Add(other);
        shielded.ChangeHealth(-30f);

        // The first loss is ignored, the gain of 10 cannot lift full health above 100, and the
        // last loss counts: 100 - 30 = 70. Without the shield the result would be 50.
        Assert.Equal(70f, shielded.attr.currentHealth);
    }

    [Fact]
    public void The_split_draws_only_plain_pigs_and_nothing_when_only_bosses_are_left()
    {
        var boss = Pig(Vector2.Zero);
        boss.pigType = PigType.Boss;
        var plain = Pig(Vector2.One);

        // With one plain pig among bosses the draw has a single candidate, so the result is fixed
        // even if the choice is random.
        Assert.Same(plain, Pig28Entity.PickSplitPig([boss, plain, boss]));
        Assert.Null(Pig28Entity.PickSplitPig([boss, boss]));
        Assert.Null(Pig28Entity.PickSplitPig([]));
    }

    [Fact]
    public void An_attack_turn_without_birds_strikes_nothing_and_takes_its_delay_and_every_second_turn_is_special()
    {
        AddBattle();
        Game.Constant.GameConstant.GameMode = Game.Enum.GameMode.Tower;
        var pig = Pig(Vector2.Zero);
        pig.attr.specialAttackCoolDown = 1;

        var delays = new[] { pig.Attack(), pig.Attack(), pig.Attack() };

        // The special cooldown of 1 makes the second of three turns special. That turn still takes
        // AttackDelay although there is no bird to strike, and the plain turns return 0.
        Assert.Equal([0f, PigEntity.AttackDelay, 0f], delays);
    }

    private PigEntity Pig(Vector2 position, bool dancing = false) => Pig<PigEntity>(position, dancing);

    /// <summary>
    /// The animator and its renderer are added in the configure step. The states carry the names
    /// the tests compare, each half a second long.
    /// </summary>
    private T Pig<T>(Vector2 position, bool dancing = false)
        where T : PigEntity, new() => AddPig<T>(position, configure: pig =>
        {
            if (dancing)
            {
                pig.GameObject.AddComponent<SpriteRenderer>();
                pig.GameObject.AddComponent<Animator>().States =
                    [.. new[] { "Idle0", "Idle1", "Idle2", "Laugh", "Cry" }.Select(name => new AnimatorState { Name = name, Length = 0.5f })];
            }
        });
}
