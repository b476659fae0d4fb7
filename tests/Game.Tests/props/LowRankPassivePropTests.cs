/*
 * Tests low-rank passive props from a table that tells when each fires, how many ends the
 * carrier's death adds, and how to set up its field. The field function places bodies, notes
 * starting values and returns two checks: one for the effect, one for what is left after the
 * death. The theory gives the bird its prop, adds a wall for blow kinds, calls the field function
 * and only then starts the prop, as the checks compare with values from before the start. The
 * other tests probe limits the table does not reach, such as the rival's liking, the heal's
 * threshold and tower runs.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Entity.Bird;
using BirdCommon.Entity;
using Building.Entity;
using Engine;
using Game.Constant;
using Game.Enum;
using Level.Static;
using Level.Util;
using Prop.Entity.PassiveProp.Rank2;
using Save.Constant;
using Skill.Entity.BaP.Building;

namespace Game.Tests.props;

/// <summary>
/// Each passive kind of ranks 1 and 2 from its shipped template at star 3, carried by a red bird drifting right from
/// the origin: it is launched, flies for a while (into a block ahead for the kinds that act at a blow), then another
/// bird dies, then the carrier. The effect shows once the kind has fired, the other bird's death neither undoes it nor
/// plays the end, and the carrier's death plays the end once and leaves the battle as the kind says.
/// </summary>
public sealed class LowRankPassivePropTests : PassivePropKindTestBase
{
    private const float StartRate = 1f;

    /// <summary>When a kind fires: at the launch (or over the flight), at a blow, or at the carrier's death.</summary>
    private enum Fires
    {
        Launch,
        Blow,
        Death,
    }

    /// <summary>Per kind: when it fires, how many ends the carrier's death plays, and its effect: seen once fired, and what is left after the carrier's death.</summary>
    private static readonly Dictionary<string, (Fires Fires, int DeathEnds, Func<LowRankPassivePropTests, (Func<bool> Applied, Func<bool> Left)> Field)> Cases = new()
    {
        ["1R1 score rate"] = (Fires.Launch, 1, static t => (() => t.RateIs(StartRate + t.Prop.GetValue(0)), () => t.RateIs(StartRate))),
        ["1R2 maximum health"] = (Fires.Launch, 1, static t =>
        {
            var max = t.Carrier.attr.maxHealth;
            return (() => Near(t.Carrier.attr.maxHealth, max * (1f + t.Prop.GetValue(0))), () => Near(t.Carrier.attr.maxHealth, max));
        }
        ),
        ["1R3 rate against wood"] = RateCase(static rates => rates.toWooden),
        ["1R4 rate against stone"] = RateCase(static rates => rates.toStone),
        ["1R5 rate against pigs"] = RateCase(static rates => rates.toPig),
        ["1R6 rate against glass"] = RateCase(static rates => rates.toGlass),
        ["1R7 rate against metal"] = RateCase(static rates => rates.toMetal),
        ["1R8 rate against flying blocks"] = RateCase(static rates => rates.toFlight),
        ["1R9 rival healed"] = (Fires.Launch, 1, static t =>
        {
            var rival = t.Rival(new Vector2(-5f, 5f));
            rival.attr.currentHealth = 100f;
            // Both checks are the same because the heal is not taken back at the end.
            return (() => Near(rival.attr.currentHealth, 100f + t.Prop.GetValue(0)), () => Near(rival.attr.currentHealth, 100f + t.Prop.GetValue(0)));
        }
        ),
        ["1R10 rival shoots what the bird strikes"] = (Fires.Blow, 1, static t =>
        {
            t.Rival(new Vector2(-20f, 10f));
            // At least one shot must be live and no more than value 1, so the upper limit is
            // tested too.
            return (() => t.LiveBullets("KesmarStream").Count is > 0 and var shots && shots <= (int)t.Prop.GetValue(1), static () => true);
        }
        ),
        ["2R1 skill charges"] = (Fires.Launch, 1, static t =>
        {
            var charges = t.Carrier.attr.skillAttr!.count;
            return (() => Near(t.Carrier.attr.skillAttr!.count, charges + (int)t.Prop.GetValue(0)), static () => true);
        }
        ),
        ["2R2 faster launch"] = (Fires.Launch, 1, static t => (() => Near(t.Carrier.Rigidbody!.Velocity.X, 3f * (1f + t.Prop.GetValue(0))), static () => true)),
        ["2R3 no props outside a tower run"] = (Fires.Launch, 1, static t =>
        {
            var props = t.SupplyProps();
            // The count must stay as it was at both moments; the tower run, where props are handed
            // out, has its own test.
            return (() => t.SupplyProps() == props, () => t.SupplyProps() == props);
        }
        ),
        ["2R4 push where the bird dies"] = (Fires.Death, 1, static t =>
        {
            // At 3 units a second the bird has gone about 2.4 units when it dies after 0.8
            // seconds, so a pig at 3.5 is pushed to the right.
            var pig = t.Pig(new Vector2(3.5f, 2f));
            return (() => pig.Rigidbody!.Velocity.X > 0.5f, () => pig.Rigidbody!.Velocity.X > 0.5f);
        }
        ),
        ["2R5 lasting maximum health"] = (Fires.Launch, 1, static t =>
        {
            var max = t.Carrier.attr.maxHealth;
            // Live and default maximum health must both be raised. The same check serves after the
            // death, because this gain lasts, unlike that of 1R2.
            Func<bool> raised = () => Near(t.Carrier.attr.maxHealth, max + (int)t.Prop.GetValue(0)) && Near(t.Carrier.defaultAttr.maxHealth, max + (int)t.Prop.GetValue(0));
            return (raised, raised);
        }
        ),
        ["2R6 waiting birds enchanted"] = (Fires.Launch, 1, static t =>
        {
            t.AddShippedBuffs();
            var waiting = new[] { t.Waiting(new Vector2(-12f, 0f)), t.Waiting(new Vector2(-14f, 0f)) };
            // Exactly value 0 of the two waiting birds must hold buff 11 and have at least two
            // charges, so enchanting too many fails as well.
            Func<bool> enchanted = () => waiting.Count(static bird => bird.BuffHandler!.HasBuff(11) && bird.attr.skillAttr!.count >= 2f) == (int)t.Prop.GetValue(0);
            return (enchanted, enchanted);
        }
        ),
        ["2R7 emergency heal"] = (Fires.Launch, 1, static t =>
        {
            // At 30 percent the bird is under the heal's limit of 40, and the check expects
            // exactly one heal, a share of value 1.
            t.Carrier.attr.currentHealth = 0.3f * t.Carrier.attr.maxHealth;
            return (() => Near(t.Carrier.attr.currentHealth, (0.3f + t.Prop.GetValue(1)) * t.Carrier.attr.maxHealth), static () => true);
        }
        ),
        ["2R8 even turn"] = (Fires.Launch, 1, static t =>
        {
            t.Battle.turnEntity.count = 2;
            var max = t.Carrier.attr.maxHealth;
            // With the turn count at 2 the rate gains twice value 1, and maximum health grows by
            // the share in value 0. After the death only the rate is looked at.
            return (() => t.RateIs(StartRate + (2f * t.Prop.GetValue(1))) && Near(t.Carrier.attr.maxHealth, max * (1f + t.Prop.GetValue(0))), () => t.RateIs(StartRate));
        }
        ),
        ["2R9 push at the first blow"] = (Fires.Blow, 0, static t =>
        {
            // The pig stands above and beyond the wall at 1.6, so a push from the blow sends it to
            // the right.
            var pig = t.Pig(new Vector2(2.5f, 1.5f));
            return (() => pig.Rigidbody!.Velocity.X > 0.5f, static () => true);
        }
        ),
        ["2R10 charge left where the bird dies"] = (Fires.Death, 1, static t =>
        {
            // The charge is a building recognised by its skill, with value 1 as trigger distance
            // and value 0 as maximum health, and it must outlast the carrier.
            Func<bool> placed = () => t.Battle.buildingList.Exists(b =>
                b.GetComponent<BuildingSkill6DeathBoom>() is { } skill && Near(skill.skillAttr.triggerDistance, t.Prop.GetValue(1)) && Near(b.attr.maxHealth, (int)t.Prop.GetValue(0)));
            return (placed, placed);
        }
        ),
        ["2R11 blast at the first blow"] = (Fires.Blow, 0, static t =>
        {
            var pig = t.Pig(new Vector2(1f, 0.9f), health: 10000f);
            return (() => pig.attr.currentHealth < pig.attr.maxHealth, static () => true);
        }
        ),
        ["2R12 blocks struck break"] = (Fires.Blow, 0, static t => (() => t.Wall!.isDeath, static () => true)),
        ["2R13 rival's volley at the blow"] = (Fires.Blow, 0, static t =>
        {
            t.Rival(new Vector2(-5f, 5f));
            return (() => t.LiveBullets("RivalBomb").Count > 0, static () => true);
        }
        ),
        ["2R14 rival's barrage on the pigs"] = (Fires.Launch, 0, static t =>
        {
            t.Rival(new Vector2(-5f, 5f));
            t.Pig(new Vector2(8f, 0f));
            return (() => t.LiveBullets("RivalBomb").Count > 0, static () => true);
        }
        ),
    };

    public static TheoryData<string> Kinds => [.. Cases.Keys];

    /// <summary>The block ahead of the bird for the kinds that act at a blow.</summary>
    private BuildingEntity? Wall { get; set; }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_acts_once_fired_and_only_the_carriers_death_ends_it_once(string kind)
    {
        var (fires, deathEnds, field) = Cases[kind];
        // "2R14 rival's ..." is read as rank 2 and id 14, the id running from index 2 to the first
        // space, so new keys must keep that shape.
        var rank = kind[0] - '0';
        var id = int.Parse(kind[2..kind.IndexOf(' ', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
        Common.scoreRate = StartRate;
        Carry(rank, id, Vector2.Zero, new Vector2(3f, 0f));
        if (fires == Fires.Blow)
        {
            // The bird would cover the 1.6 units to the wall's centre in about 0.53 seconds,
            // within the 0.8 second flight. The high health keeps a plain blow from breaking the
            // wall, so that 2R12 has to do it.
            Wall = Building(new Vector2(1.6f, 0f), 1, health: 10000f);
        }

        var (applied, left) = field(this);
        Prop.OnLaunchStart();
        RunFlight(fires == Fires.Launch ? 0.3f : 0.8f);
        // Kinds that fire at the death must show nothing yet, so an early effect fails just as a
        // missing one does.
        Assert.Equal(fires != Fires.Death, applied());
        var ends = EndCount;

        KillAnotherBird();
        Assert.Equal(fires != Fires.Death, applied());
        Assert.Equal(ends, EndCount);

        KillCarrier();
        // An effect of the death gets one frame to show, such as a push on a body's velocity; the
        // other kinds are checked at once.
        Host.RunFrames(fires == Fires.Death ? 1 : 0);
        Assert.Equal(ends + deathEnds, EndCount);
        Assert.True(left(), kind);
        if (fires == Fires.Death)
        {
            Assert.True(applied(), kind);
        }
    }

    [Fact]
    public void A_flights_bonus_changes_the_birds_own_rates_and_never_its_template()
    {
        var template = LevelCommonStatic.birdPrefabDic[1];
        var before = (template.attr.damageRate.toWooden, template.defaultAttr.maxHealth, template.attr.maxHealth);
        Carry(1, 3, Vector2.Zero, new Vector2(3f, 0f));
        Prop.OnLaunchStart();
        var raised = Carrier.attr.damageRate.toWooden;

        // The bonus goes to the live rate alone and leaves the default one beneath it, so the
        // flight's gain can end.
        Assert.True(raised > Carrier.defaultAttr.damageRate.toWooden);
        Assert.Equal(before, (template.attr.damageRate.toWooden, template.defaultAttr.maxHealth, template.attr.maxHealth));
    }

    /// <summary>At likings 1 and 9 the rival is healed half as much again and fires its volley: at the waiting birds, or at the pigs.</summary>
    [Theory]
    [InlineData(5, 1f, "", 0)]
    [InlineData(1, 1.5f, "RivalHostileBolt", 10)]
    [InlineData(9, 1.5f, "KesmarStream", 10)]
    public void The_rivals_heal_and_volley_follow_its_liking(int liking, float healShare, string bullet, int bullets)
    {
        RivalLikes(liking);
        var rival = Rival(new Vector2(-5f, 5f));
        rival.attr.currentHealth = 100f;
        Pig(new Vector2(30f, 0f));
        // With both a pig and a waiting bird in the field, the liking alone decides who is shot at
        // and with which bullet.
        Waiting(new Vector2(-30f, 0f));
        Carry(1, 9, Vector2.Zero, Vector2.Zero);

        Prop.OnLaunchStart();
        RunFlight(1f);

        // The integer 3 is a number of decimals here, unlike the float tolerances used elsewhere.
        Assert.Equal(100f + (healShare * Prop.GetValue(0)), rival.attr.currentHealth, 3);
        Assert.Equal(bullets, bullets == 0 ? 0 : LiveBullets(bullet).Count);
    }

    [Fact]
    public void A_killed_rival_comes_back_with_one_health_and_is_then_healed()
    {
        var rival = Rival(new Vector2(-5f, 5f));
        rival.Death();
        Carry(1, 9, Vector2.Zero, Vector2.Zero);

        Prop.OnLaunchStart();

        Assert.False(rival.IsDeath);
        Assert.Equal(1f + Prop.GetValue(0), rival.attr.currentHealth, 3);
    }

    [Fact]
    public void The_loving_rival_stops_its_volley_when_no_pig_is_left()
    {
        RivalLikes(9);
        Rival(new Vector2(-5f, 5f));
        Carry(1, 9, Vector2.Zero, Vector2.Zero);

        // No pig was ever placed, so a second later no shot may be live, although liking 9
        // otherwise brings a volley.
        Prop.OnLaunchStart();
        RunFlight(1f);

        Assert.Empty(LiveBullets("KesmarStream"));
    }

    [Theory]
    [InlineData(0.399f, true)]
    [InlineData(0.4f, false)]
    public void The_emergency_heal_comes_below_forty_percent_and_not_at_it(float share, bool heals)
    {
        Carry(2, 7, Vector2.Zero, Vector2.Zero);
        Prop.OnLaunchStart();
        // Health is set after the start and a single update is called by hand, so the limit is
        // tested once, at exactly this share.
        Carrier.attr.currentHealth = share * Carrier.attr.maxHealth;
        var before = Carrier.attr.currentHealth;

        Prop.OnLaunchUpdate();

        Assert.Equal(heals, Carrier.attr.currentHealth > before);
    }

    [Fact]
    public void The_emergency_heal_heals_again_while_still_low_until_its_count_is_spent()
    {
        Carry(2, 7, Vector2.Zero, Vector2.Zero);
        Prop.OnLaunchStart();
        var heals = (int)Prop.GetValue(0);
        var step = Prop.GetValue(1) * Carrier.attr.maxHealth;
        // Starting at 1 percent leaves room for the full count: 0.01 plus the earlier heals must
        // stay under 0.4, or the last heal would not come.
        Carrier.attr.currentHealth = 0.01f * Carrier.attr.maxHealth;
        var before = Carrier.attr.currentHealth;

        // Three frames more than the count, so that a heal too many would show in the sum.
        for (var frame = 0; frame < heals + 3; frame++)
        {
            Prop.OnLaunchUpdate();
        }

        Assert.Equal(before + (heals * step), Carrier.attr.currentHealth, 3);
    }

    [Fact]
    public void In_a_tower_run_the_supply_box_hands_out_props_of_rank_1_or_2()
    {
        GameConstant.GameMode = GameMode.Tower;
        foreach (var rank in new[] { 1, 2, 3 })
        {
            Battle.AddActiveProp(rank, 1, 1, false);
        }

        // Counted after the three props are added, so the difference is what the box hands out;
        // the rank 3 stock must stay at 1.
        var before = SupplyProps();
        Carry(2, 3, Vector2.Zero, Vector2.Zero);

        Prop.OnLaunchStart();

        Assert.Equal(before + (int)Prop.GetValue(0), SupplyProps());
        Assert.Equal(1, Battle.activePropDic[3].Sum(static prop => prop.number));
    }

    [Fact]
    public void The_draw_offers_a_passive_kind_once_the_shop_has_unlocked_it_and_a_locked_one_never()
    {
        var shop = SaveDataConstant.ValueShopData;
        shop.activePropLockDic = [];
        // False means unlocked and true means locked. That leaves 2R7 as the one kind to offer,
        // and five draws are made because the pick is random.
        shop.passivePropLockDic = new() { [2] = new() { [7] = false, [8] = true } };

        for (var draw = 0; draw < 5; draw++)
        {
            Assert.IsType<PassiveProp2R7Entity>(LevelUtils.GetRandomUnLockProp());
        }
    }

    /// <summary>
    /// Builds the case for the six rate kinds: the selector reads one rate, which must be up by
    /// value 0 once fired and back at its start after the carrier's death.
    /// </summary>
    private static (Fires, int, Func<LowRankPassivePropTests, (Func<bool>, Func<bool>)>) RateCase(Func<DamageRate, float> rate) => (Fires.Launch, 1, t =>
    {
        var start = rate(t.Carrier.attr.damageRate);
        return (() => Near(rate(t.Carrier.attr.damageRate), start + t.Prop.GetValue(0)), () => Near(rate(t.Carrier.attr.damageRate), start));
    }
    );

    /// <summary>
    /// Absorbs the float rounding between the game's sums and those made here.
    /// </summary>
    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.001f;

    private bool RateIs(float rate) => Near(Common.scoreRate, rate);

    /// <summary>
    /// Both dictionaries are read as sequences of the common prop type so that they can be joined.
    /// Each prop's number is summed, not the entries, so a second copy of a kind counts too.
    /// </summary>
    private int SupplyProps() => Battle.activePropDic.Values.Concat<IEnumerable<Prop.Entity.PropEntity>>(Battle.passivePropDic.Values).SelectMany(static props => props).Sum(static prop => prop.number);

    /// <summary>A waiting red bird of the battle's supply, one launch left, holding buffs.</summary>
    private BirdEntity Waiting(Vector2 position)
    {
        var bird = WithBuffs(Bird<RedBirdEntity>(1, position, Star));
        bird.number = 1;
        Battle.birdList.Add(bird);
        return bird;
    }
}
