/*
 * Calls a pig's attack turn directly and checks both the delay that Attack returns and what the
 * special attack did. AttackPig builds a pig with 400 health, attaches the attack type, clears its
 * running cooldown and lists it in the battle; tests that need birds list them themselves. A
 * returned delay of 0 goes with a turn in which the special attack did nothing.
 */
using System.Numerics;
using Pig.Entity;
using Pig.Entity.SpecialAttack;
using Pig.Enum;

namespace Game.Tests.bodies.Skills;

/// <summary>The pig's attack turn runs its special attack once the cooldown has run out; heal and steal reach only what is still in play.</summary>
public sealed class SpecialAttackTests : SkillTestBase
{
    [Fact]
    public void A_cure_in_the_attack_turn_heals_the_living_pigs_and_waits_for_its_cooldown_before_the_next()
    {
        // A cooldown of 1 makes the cure run on the first and third turn and skip the second. Each
        // cure gives 100, so the two living pigs go from 100 to 300, while the dead one stays at
        // 100.
        var healer = AttackPig<Attack1Cure>(Vector2.Zero, specialCooldown: 1);
        var wounded = AttackPig<Attack1Cure>(new Vector2(3f, 0f));
        var dead = AttackPig<Attack1Cure>(new Vector2(6f, 0f));
        healer.ChangeHealth(-300f);
        wounded.ChangeHealth(-300f);
        dead.ChangeHealth(-300f);
        dead.Death();
        Host.RunFrames(1);

        // Array elements are evaluated from left to right, so the delays are those of three turns
        // in a row.
        var delays = new[] { healer.Attack(), healer.Attack(), healer.Attack() };

        Assert.Equal([0.2f, 0f, 0.2f], delays);
        Assert.Equal((300f, 300f), (healer.attr.currentHealth, wounded.attr.currentHealth));
        Assert.Equal(100f, dead.attr.currentHealth);
    }

    [Fact]
    public void A_steal_takes_a_copy_only_from_a_bird_still_in_play_with_copies()
    {
        var thief = AttackPig<Attack3StealBird>(Vector2.Zero);
        var kept = AddBird(new Vector2(20f, 0f));
        var empty = AddBird(new Vector2(22f, 0f));
        var gone = AddBird(new Vector2(24f, 0f));
        (kept.number, empty.number, gone.number) = (2, 0, 5);
        (empty.id, gone.id) = (2, 3);
        Battle.birdList.AddRange([kept, empty, gone]);
        // The destroyed bird stays in Battle.birdList with 5 copies, so the thief has to pass over
        // it by its state and not by its absence.
        gone.GameObject.Destroy();
        Host.RunFrames(1);

        thief.Attack();
        thief.Attack();
        // The third steal finds no copy left: the kept bird must stop at 0 instead of going to -1,
        // and the others must not be taken from in its place.
        thief.Attack();

        Assert.Equal((0, 0, 5), (kept.number, empty.number, gone.number));
    }

    [Theory]
    [InlineData(0.7f, 0f, 100f)]
    [InlineData(0.66f, 0.2f, 100f - 40f)]
    public void A_surrender_strikes_a_bird_only_once_the_pig_is_down_to_its_health_share(float share, float delay, float birdHealth)
    {
        var pig = AttackPig<Attack17Surrender>(Vector2.Zero);
        pig.attr.attack = 40f;
        // Turns the share into a health change: 0.7 gives -120 and leaves 280, too healthy to
        // strike; 0.66 gives -136 and leaves 264, and the bird loses the pig's attack of 40.
        pig.ChangeHealth((share * 400f) - 400f);
        var bird = AddBird(new Vector2(20f, 0f));
        bird.number = 1;
        Battle.birdList.Add(bird);

        var result = pig.Attack();

        Assert.Equal((delay, birdHealth), (result, bird.attr.currentHealth));
    }

    [Fact]
    public void Striking_the_nearest_pig_takes_a_fifth_of_a_boss_and_the_last_pig_left_dies()
    {
        var striker = AttackPig<Attack19AttackPig>(Vector2.Zero);
        var boss = AttackPig<Attack19AttackPig>(new Vector2(2f, 0f));
        boss.pigType = PigType.Boss;
        AttackPig<Attack19AttackPig>(new Vector2(5f, 0f));

        striker.Attack();
        // The boss at distance 2 is nearer than the pig at 5, so it takes the hit: a fifth of 400
        // is 80, which leaves 320.
        var bossHealth = boss.attr.currentHealth;
        var alone = AttackPig<Attack19AttackPig>(new Vector2(50f, 0f));
        // Takes the other pigs off the list without killing them, so the last attacker has no
        // other pig to strike and dies itself.
        Battle.pigList.RemoveAll(pig => pig != alone);
        alone.Attack();

        Assert.Equal(320f, bossHealth);
        Assert.True(alone.isDeath);
    }

    /// <summary>A pig of health 400 whose special attack is <typeparamref name="T"/>, due at its first attack turn.</summary>
    private PigEntity AttackPig<T>(Vector2 position, int specialCooldown = 0)
        where T : PigSpecialAttackEntity, new()
    {
        var pig = AddPig<PigEntity>(position, configure: p =>
        {
            p.attr.maxHealth = 400f;
            p.attr.specialAttackCoolDown = specialCooldown;
            p.GameObject.AddComponent<T>();
        });
        // Set once AddPig has returned, so that the first Attack finds the cooldown already run
        // out.
        pig.attr.currentSpecialAttackCoolDown = 0;
        Battle.pigList.Add(pig);
        return pig;
    }
}
