/*
 * Tests high-rank passive props from a table whose entries hold a speed, a flight time and a field
 * function. That function lays out pigs, buildings or a rival, notes starting values and returns a
 * check that is run later, more than once. The main theory reads rank and id from the entry's key,
 * gives the prop to the bird, builds the field, starts the prop, runs the flight, then kills
 * another bird and at last the carrier. The tests after it set single conditions by hand: a tower
 * run, the rival's liking, a flight cut short, and what the bird and its template keep.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using Engine;
using Engine.Physics;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Tests.birds;
using Level.Manager;
using Level.Static;
using Prop.Entity;
using Save.Constant;

namespace Game.Tests.props;

/// <summary>
/// Each passive prop kind of ranks 3 and 4, made from its shipped template at star 3 and carried by a red bird
/// that flies right from the origin without gravity: its effect shows on the field, the death of another bird
/// takes nothing back, and the carrier's death ends the prop once. The flight's per-frame hook runs every frame,
/// as the bird's launch state calls it; contacts come from the physics.
/// </summary>
public sealed class HighRankPassivePropTests : PassivePropKindTestBase
{
    /// <summary>Slow enough to touch nothing in the kinds' fields.</summary>
    private static readonly Vector2 Drift = new(0.3f, 0f);

    /// <summary>Fast enough for a counted contact with the first pig ahead.</summary>
    private static readonly Vector2 Strike = new(6f, 0f);

    /// <summary>Per kind: the bird's speed, how long the flight runs, and the field with the check of its effect.</summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["3R1 redraws outside a run"] = new(Drift, 0.1f, static t =>
        {
            var before = t.Supply.refreshNumber;
            return () => t.Supply.refreshNumber == before + (int)t.Prop.GetValue(0);
        }),
        ["3R2 appears on the pig and strikes it"] = new(Drift, 1.5f, static t =>
        {
            t.AddShippedBuffs();
            var pig = t.Pig(new Vector2(3f, 0f), health: 1000f);
            // The strike must also leave the bird with a dynamic body and the velocity it came
            // with, so a bird left stopped or deflected fails.
            return () => pig.attr.currentHealth < 1000f && t.Carrier.Rigidbody!.BodyType == RigidbodyType.Dynamic &&
                         Vector2.Distance(t.Carrier.Rigidbody.Velocity, Drift) < 0.01f;
        }),
        ["3R3 heavier for good"] = new(Drift, 0.1f, static t =>
        {
            var mass = t.Carrier.defaultAttr.mass;
            // Mass must rise by value 0, and the default attributes must rise too, as they carry
            // the gain past the flight.
            return () => MathF.Abs(t.Carrier.Rigidbody!.Mass - mass - t.Prop.GetValue(0)) < 0.001f &&
                         t.Carrier.defaultAttr.mass > mass && t.Carrier.attr.extraDamageRate.toBuilding > 1f;
        }),
        ["3R4 shoots the pigs in range a few times"] = new(Drift, 1f, static t =>
        {
            var pig = t.Pig(new Vector2(4f, 0f), health: 1000f);
            // The trigger event must have been raised exactly as often as value 0 says, so the
            // flight time has to leave room for all the shots.
            return () => t.Triggers == (int)t.Prop.GetValue(0) && pig.attr.currentHealth < 1000f;
        }),
        ["3R5 draws the field in at the first contact"] = new(Strike, 0.25f, static t =>
        {
            // This pig only supplies the contact. At 6 units a second the 1.5 units between
            // centres take 0.25 seconds, and the bodies touch sooner. The pig beyond must then be
            // moving left, towards the bird.
            t.Pig(new Vector2(1.5f, 0f), health: 1000f);
            var beyond = t.Pig(new Vector2(3.5f, 0f), health: 1000f);
            return () => beyond.Rigidbody!.Velocity.X < -0.5f;
        }, EndsInFlight: true),
        ["3R6 rain at the first contact"] = new(Strike, 0.3f, static t =>
        {
            t.Pig(new Vector2(1.5f, 0f), health: 1000f);
            // Several bullets but one trigger: the whole rain counts as a single act.
            return () => t.LiveBullets("PropShot").Count > 1 && t.Triggers == 1;
        }, EndsInFlight: true),
        ["3R7 draws the pigs in"] = new(Drift, 2.2f, static t =>
        {
            var far = t.Pig(new Vector2(5f, 0f));
            var near = t.Pig(new Vector2(-2f, 0f));
            // The pig at 5 must come within 2 units of the prop, while the one at -2, behind the
            // bird, must not move.
            return () => Vector2.Distance(far.Position, t.PropAt) < 2f && MathF.Abs(near.Position.X + 2f) < 0.01f;
        }),
        ["3R8 breaks the buildings in reach"] = new(Drift, 0.6f, static t =>
        {
            var near = t.Building(new Vector2(1.2f, 0f), 2);
            var far = t.Building(new Vector2(4f, 0f), 2);
            return () => near.isDeath && !far.isDeath;
        }),
        ["3R9 rival's volley at the pig nearest the bird"] = new(Drift, 1.8f, static t =>
        {
            t.Rival(new Vector2(-5f, 5f));
            return t.Hurt(t.Pig(new Vector2(6f, 0f)));
        }, EndsInFlight: true),
        ["3R10 rival dashes beside the bird and shoots"] = new(Drift, 2f, static t =>
        {
            var rival = t.Rival(new Vector2(-20f, 5f));
            var hurt = t.Hurt(t.Pig(new Vector2(6f, 0f)));
            // The rival must have come from -20 past -9. Its layer shows that the dash is over,
            // since in mid-dash it is on the Bullet layer.
            return () => hurt() && rival.Position.X > -9f && rival.GameObject.Layer == Layers.NameToLayer("Kesmar");
        }, EndsInFlight: true),
        ["4R1 a giant for the flight"] = new(Drift, 1.1f, static t =>
        {
            var (health, scale, charges) = (t.Carrier.attr.maxHealth, t.Carrier.attr.scale, t.Carrier.SkillAttr!.count);
            // Value 0 multiplies maximum health, with current health filled to match; value 1
            // enlarges the scale, value 2 adds skill charges, and value 3 is added to a score rate
            // of 1.
            return () => t.Carrier.attr.maxHealth == health * t.Prop.GetValue(0) && t.Carrier.attr.currentHealth == t.Carrier.attr.maxHealth &&
                         MathF.Abs(MathF.Abs(t.Carrier.Transform.LocalScale.X) - (scale * (1f + t.Prop.GetValue(1)))) < 0.001f &&
                         t.Carrier.SkillAttr.count == charges + (int)t.Prop.GetValue(2) &&
                         MathF.Abs(t.Common.scoreRate - 1f - t.Prop.GetValue(3)) < 0.0001f;
        }),
        ["4R2 harder on buildings and pigs for good"] = new(Drift, 0.1f, static t =>
        {
            var (building, pig) = (t.Carrier.defaultAttr.damageRate.toBuilding, t.Carrier.defaultAttr.damageRate.toPig);
            return () => t.Carrier.attr.damageRate.toPig == pig + t.Prop.GetValue(0) &&
                         t.Carrier.defaultAttr.damageRate.toBuilding == building + t.Prop.GetValue(0) &&
                         t.Carrier.defaultAttr.damageRate.toPig == t.Carrier.attr.damageRate.toPig;
        }),
        ["4R3 redraws for the turn's killed pigs"] = new(Drift, 0.1f, static t =>
        {
            var before = t.Supply.refreshNumber;
            // Two kills are booked before the flight, so the carrier's death must pay twice value
            // 0 in redraws.
            t.Battle.turnEntity.currentTurnInfo.killPigCount = 2;
            return () => t.Supply.refreshNumber == before + (2 * (int)t.Prop.GetValue(0));
        }, ActsAtDeath: true),
        ["4R4 strike from the sky"] = new(Strike, 0.25f, static t =>
        {
            t.Pig(new Vector2(1.5f, 0f), health: 1000f);
            // The list pattern asks for exactly one boulder, still over 20 units left of the prop
            // and 15 above it, so a longer flight time could let it come too near for this check.
            return () => t.LiveBullets("Boulder") is [{ } boulder] && boulder.Transform.Position.X < t.PropAt.X - 20f &&
                         boulder.Transform.Position.Y > t.PropAt.Y + 15f;
        }, EndsInFlight: true),
        ["4R5 an iron block where it struck"] = new(Strike, 0.25f, static t =>
        {
            t.Pig(new Vector2(1.5f, 0f), health: 1000f);
            // The block is recognised by a maximum health equal to value 0, and it must still have
            // over nine tenths of it.
            return () => t.Battle.buildingList.Exists(b => b.attr.maxHealth == (int)t.Prop.GetValue(0) && b.attr.currentHealth > 0.9f * b.attr.maxHealth);
        }, EndsInFlight: true),
        ["4R6 rival talks and shoots the pigs"] = new(Drift, 1.2f, static t =>
        {
            t.Rival(new Vector2(-5f, 5f));
            return t.Hurt(t.Pig(new Vector2(6f, 0f)));
        }, EndsInFlight: true),
    };

    private RandomBirdManager Supply { get; set; } = null!;

    /// <summary>
    /// xUnit makes a new instance for each test case, so the count starts at zero every time.
    /// </summary>
    private int Triggers { get; set; }

    private Vector2 PropAt => new(Prop.Transform.Position.X, Prop.Transform.Position.Y);

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    public HighRankPassivePropTests()
    {
        using (Runtime.BeginConstruction())
        {
            Supply = new GameObject("Supply").AddComponent<RandomBirdManager>();
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_acts_on_its_carrier_and_ends_once_at_the_carriers_death_only(string kind)
    {
        var (velocity, seconds, field, endsInFlight, actsAtDeath) = Cases[kind];
        // The key carries the kind: "3R10 rival ..." gives rank 3 from its first character and id
        // 10 from index 2 up to the first space. New keys must keep this shape.
        var rank = kind[0] - '0';
        var id = int.Parse(kind[2..kind.IndexOf(' ', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
        Launch(rank, id, velocity);
        // Called once the bird has its prop but before the prop starts, so that a case can note
        // untouched values for its check.
        var effect = field(this);

        Prop.OnLaunchStart();
        RunFlight(seconds);
        if (!actsAtDeath)
        {
            Assert.True(effect(), kind);
        }

        // Ends played during the flight are already in this count, so the death must add none for
        // kinds that end as they act and one for the others.
        var ends = EndCount;
        KillAnotherBird();
        Assert.Equal(ends, EndCount);
        Assert.True(actsAtDeath || effect(), $"{kind}, after another bird's death");

        KillCarrier();
        Assert.Equal(ends + (endsInFlight ? 0 : 1), EndCount);
        Assert.Equal(1f, Common.scoreRate, 0.0001f);
        if (actsAtDeath)
        {
            Assert.True(effect(), kind);
        }
    }

    [Theory]
    [InlineData(3, 1, 2f, 8)]
    [InlineData(4, 3, 2.5f, 7)]
    public void In_a_tower_run_the_rewards_go_to_the_budget_instead_of_the_redraws(int rank, int id, float budgetValue, int budget)
    {
        GameConstant.GameMode = GameMode.Tower;
        var run = SaveDataConstant.TowerCurrentData;
        var (cost, redraws) = (run.cost, Supply.refreshNumber);
        Launch(rank, id, Drift);
        Carrier.propStar = 3;
        // The row's own figure replaces the second value, so the expected budget does not hang on
        // the shipped one. The gain is a whole number: 2.5 with three kills gives 7, not 7.5.
        Prop.valueList[1] = new ValueEntity("cost", "费用", budgetValue, null, false);
        Battle.turnEntity.currentTurnInfo.killPigCount = 3;

        Prop.OnLaunchStart();
        // 3R1 pays at the launch and 4R3 at the death, so going through both serves either row.
        Carrier.Death();

        Assert.Equal(cost + budget, run.cost);
        Assert.Equal(redraws, Supply.refreshNumber);
    }

    [Theory]
    [InlineData(5, 12)]
    [InlineData(9, 14)]
    [InlineData(1, 6)]
    public void The_rivals_volley_is_longer_when_it_likes_the_player_and_halved_when_it_does_not(int liking, int bullets)
    {
        RivalLikes(liking);
        Rival(new Vector2(-5f, 5f));
        // The pig stands 150 units off so that the bolts are still in the air when they are
        // counted.
        Pig(new Vector2(150f, 0f));
        Launch(3, 9, Drift);
        // From this count of 12, liking 5 leaves 12 bolts, liking 9 gives 14 and liking 1 gives 6.
        Prop.valueList[0] = new ValueEntity("count", "数量", 12f, null, false);

        Prop.OnLaunchStart();
        RunFlight(3.5f);

        Assert.Equal(bullets, LiveBullets("RivalBolt").Count);
    }

    /// <summary>Against the player the barrage's first shot goes at another bird with launches, else the flying one, else the origin.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, false)]
    public void A_hostile_rival_shoots_at_another_of_the_players_birds_when_there_is_one(bool carrierWaits, bool otherWaits)
    {
        RivalLikes(1);
        var rival = Rival(new Vector2(-5f, 5f));
        Pig(new Vector2(8f, 0f));
        var other = Bird<RedBirdEntity>(1, new Vector2(-10f, -2f), Star);
        Launch(4, 6, Drift);
        // Both birds have a launch left, so only a place in the battle's bird list makes one of
        // them a target.
        foreach (var (bird, waits) in new[] { (Carrier, carrierWaits), (other, otherWaits) })
        {
            bird.number = 1;
            if (waits)
            {
                Battle.birdList.Add(bird);
            }
        }

        var target = otherWaits ? other.Position : carrierWaits ? Carrier.Position : Vector2.Zero;
        // Worked out before the start: in 0.05 seconds the carrier drifts just 0.015 units, which
        // is lost in the tolerance of 2.
        var aim = Bullet.Entity.BulletEntity.AngleToward(rival.Position, target);
        Prop.OnLaunchStart();
        RunFlight(0.05f);

        Assert.True(LiveBullets("RivalHostileBomb") is [{ } bomb] && MathF.Abs(bomb.Transform.Rotation - aim) < 2f, $"aimed at {target}");
    }

    [Fact]
    public void A_flight_that_ends_mid_dash_puts_the_rival_back_on_its_own_layer()
    {
        var rival = Rival(new Vector2(-20f, 5f));
        Pig(new Vector2(3f, 0f), health: 1000f);
        Launch(3, 10, Drift);

        Prop.OnLaunchStart();
        // After 1.1 seconds the rival is still dashing, as the Bullet layer proves; the carrier's
        // death must then undo the change.
        RunFlight(1.1f);
        Assert.Equal(Layers.NameToLayer("Bullet"), rival.GameObject.Layer);
        Carrier.Death();

        Assert.Equal(Layers.NameToLayer("Kesmar"), rival.GameObject.Layer);
    }

    /// <summary>Per kind: what it changes on the bird, and how many of its values of that the bird keeps after the flight.</summary>
    [Theory]
    [InlineData(3, 3, 1)]
    [InlineData(4, 2, 1)]
    [InlineData(4, 1, 0)]
    public void Battle_long_bonuses_stay_with_the_bird_and_flight_bonuses_end_but_neither_reaches_the_template(int rank, int id, int kept)
    {
        var template = LevelCommonStatic.birdPrefabDic[1];
        var templateRead = Read(template);
        Launch(rank, id, Drift);
        var before = Read(Carrier);

        Prop.OnLaunchStart();
        RunFlight(1.1f);
        KillCarrier();

        // With kept at 1 the bird ends with value 0 added, and with 0 it is back at what it had
        // before the start.
        Assert.Equal(before + (kept * Prop.GetValue(0)), Read(Carrier), 0.001f);
        Assert.Equal(templateRead, Read(template), 0.001f);

        // For 4R1, health and scale are multiplied into one figure, so either of them left raised
        // would show.
        float Read(BirdEntity bird) => (rank, id) switch
        {
            (3, 3) => bird.attr.mass,
            (4, 2) => bird.attr.damageRate.toPig,
            _ => bird.attr.maxHealth * bird.attr.scale,
        };
    }

    /// <summary>The kind on a red bird at the origin, its triggers counted.</summary>
    private void Launch(int rank, int id, Vector2 velocity) => Carry(rank, id, Vector2.Zero, velocity).OnTriggerAction += () => Triggers++;

    /// <summary>
    /// The check reads the body when it is called, not when it is made, and a dead body counts as
    /// hurt whatever its health.
    /// </summary>
    private Func<bool> Hurt(BirdCommon.Entity.BaseBody body) => () => body.isDeath || body.attr.currentHealth < body.attr.maxHealth;

    /// <param name="EndsInFlight">The kind ends as it acts, at the launch or the contact, and not again at the death.</param>
    /// <param name="ActsAtDeath">The effect shows only once the carrier has died.</param>
    private sealed record Case(Vector2 Velocity, float Seconds, Func<HighRankPassivePropTests, Func<bool>> Field, bool EndsInFlight = false, bool ActsAtDeath = false);
}
