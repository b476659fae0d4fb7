/*
 * Checks the damage and knock-back formulas by calling them directly, without contacts or frames,
 * so the bodies can all stand on one spot. GetDamage combines the rates handed to the DamageEntity
 * with those of the target, while GetForce works on plain vectors. Bonuses are added up as
 * distances from the neutral rate 1, not multiplied. The last theory covers how a rate is written
 * as text.
 */
using System.Numerics;
using BirdCommon.Entity;
using BirdCommon.Enum;
using Building.Entity;
using Bullet.Entity.Common;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>Final damage by both bodies' rates and extra rates, and the knock-back impulse.</summary>
public sealed class DamageEntityTests : BattleTestBase
{
    /// <summary>
    /// Each row sets rates through an action, because the bodies holding them exist only once the
    /// test runs. Its arguments are the bird's rates, the pig's rates and the bird's extra rates.
    /// In the floor row, 1 + (-0.2 - 1) is -0.2, which is raised to 0.
    /// </summary>
    public static TheoryData<string, Action<DamageRate, DamageRate, DamageRate>, bool, float> Multipliers => new()
    {
        // bird toPig 1.5 against a pig whose own toBird is 1.2: 1 + 0.5 − 0.2
        { "attack and resistance", (to, back, _) => { to.toPig = 1.5f; back.toBird = 1.2f; }, true, 1.3f },
        // a bodiless wall against a pig with toBuilding 1.5: the wall counts as a building
        { "no striker", (_, back, _) => back.toBuilding = 1.5f, false, 0.5f },
        { "extra attack", (_, _, extra) => extra.toPig = 2f, true, 2f },
        { "floor at 0", (to, _, _) => to.toPig = -0.2f, true, 0f },
    };

    [Theory]
    [MemberData(nameof(Multipliers))]
    public void A_pig_takes_the_raw_damage_times_both_rate_factors(string name, Action<DamageRate, DamageRate, DamageRate> rates, bool hasStriker, float multiplier)
    {
        var bird = Body<TestBird>(BodyType.Bird);
        var pig = Body<PigEntity>(BodyType.Pig);
        rates(bird.attr.damageRate, pig.attr.damageRate, bird.attr.extraDamageRate);

        // Without a striker both the body and its rates are null, so only the pig's own rates can
        // change the result.
        var damage = new DamageEntity(100f, hasStriker ? bird : null, hasStriker ? bird.attr.damageRate : null).GetDamage(pig);

        Assert.True(MathF.Abs((100f * multiplier) - damage) < 1e-3f, $"{name}: {damage}");
    }

    /// <summary>
    /// For material 2, 1 - 0.2 + 0.1 gives 90, where multiplying would give 88. Material 1 ignores
    /// the stone rate and gives 110; for index 9 neither rate applies.
    /// </summary>
    [Theory]
    [InlineData(2, 0.8f, 1.1f, 90f)]
    [InlineData(1, 0.8f, 1.1f, 110f)]
    [InlineData(9, 0.8f, 1.1f, 100f)]
    public void A_building_takes_its_material_factor_and_the_building_factor(int material, float toStone, float toBuilding, float expected)
    {
        var bird = Body<TestBird>(BodyType.Bird);
        bird.attr.damageRate.toStone = toStone;
        bird.attr.damageRate.toBuilding = toBuilding;
        var building = Body<BuildingEntity>(BodyType.Building);
        building.buildingTypeIndex = material;

        var damage = new DamageEntity(100f, bird, bird.attr.damageRate).GetDamage(building);

        Assert.Equal(expected, damage, 3);
    }

    [Fact]
    public void No_target_or_no_raw_damage_deals_nothing()
    {
        var pig = Body<PigEntity>(BodyType.Pig);

        Assert.Equal(0f, new DamageEntity(100f, null).GetDamage(null));
        // Negative raw damage gives 0, so a hit cannot heal its target.
        Assert.Equal(0f, new DamageEntity(-5f, null).GetDamage(pig));
    }

    /// <summary>
    /// The force of 10 is scaled by 1 + bonus: 0.5 gives 15, 1.5 counts as 1 and gives 20, and -1.2
    /// would turn the push around but stops at 0.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 20f)]
    [InlineData(0.5f, 15f)]
    [InlineData(-1.2f, 0f)]
    public void Knock_back_grows_with_the_attack_bonus_up_to_twice_the_force(float bonus, float length)
    {
        var impulse = DamageEntity.GetForce(Vector2.Zero, new Vector2(3f, 4f), Vector2.Zero, 10f, bonus);

        Assert.Equal(length, impulse.Length(), 3);
    }

    [Fact]
    public void A_forced_direction_replaces_only_its_non_zero_components()
    {
        // The offset (3, 4) has the direction (0.6, 0.8). The forced y of 1 replaces 0.8, the zero
        // x leaves 0.6, and the result is not normalised again.
        var impulse = DamageEntity.GetForce(Vector2.Zero, new Vector2(3f, 4f), new Vector2(0f, 1f), 1f, 0f);
        // Equal positions have no direction; the result must be zero, not a division by zero
        // length.
        var fromTheSpot = DamageEntity.GetForce(Vector2.One, Vector2.One, Vector2.Zero, 10f, 0f);

        Assert.Equal(new Vector2(0.6f, 1f), impulse);
        Assert.Equal(Vector2.Zero, fromTheSpot);
    }

    /// <summary>
    /// A plain rate shows the value itself, 0.8 as 80%. An extra rate shows its distance from 1, so
    /// 1.2 gives 20% and 0.5 gives -50%. Exactly 1 gets no colour tag in either form.
    /// </summary>
    [Theory]
    [InlineData(1.5f, false, "[color=#00FF00]150%[/color]")]
    [InlineData(0.8f, false, "[color=#FF0000]80%[/color]")]
    [InlineData(1f, false, "100%")]
    [InlineData(1.2f, true, "[color=#00FF00]20%[/color]")]
    [InlineData(0.5f, true, "[color=#FF0000]-50%[/color]")]
    [InlineData(1f, true, "0%")]
    public void A_rate_shows_as_a_whole_percentage_green_above_neutral_and_red_below(float value, bool isExtra, string text) =>
        Assert.Equal(text, DamageRate.GetToRate(value, isExtra));

    /// <summary>
    /// Sets only the kind; rates that a test leaves alone have to be neutral for its expected
    /// figure to hold.
    /// </summary>
    private T Body<T>(BodyType kind)
        where T : BaseBody, new()
    {
        var body = AddBody<T>(Vector2.Zero);
        body.attr.type = kind;
        return body;
    }
}
