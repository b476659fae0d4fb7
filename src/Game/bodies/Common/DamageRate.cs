using BirdCommon.Enum;
using Game.Util;

namespace BirdCommon.Entity;

/// <summary>
/// The eight damage-rate factors of a body: 1 is neutral, above 1 strengthens damage toward that kind of target,
/// below 1 weakens it. A plain record, copied by value through <see cref="DamageRate(DamageRate)"/>.
/// </summary>
public class DamageRate
{
    /// <summary>Material index of a building for each material factor; other indices have no material.</summary>
    public const int WoodenIndex = 1;
    public const int StoneIndex = 2;
    public const int GlassIndex = 3;
    public const int MetalIndex = 4;
    public const int FlightIndex = 5;

    public float toWooden = 1f;
    public float toStone = 1f;
    public float toGlass = 1f;
    public float toMetal = 1f;
    public float toFlight = 1f;

    /// <summary>Toward any building, on top of the material factor.</summary>
    public float toBuilding = 1f;

    public float toBird = 1f;
    public float toPig = 1f;

    public DamageRate()
    {
    }

    public DamageRate(DamageRate other) => CopyFrom(other);

    /// <summary>Takes the eight factors of <paramref name="other"/>.</summary>
    public void CopyFrom(DamageRate other)
    {
        toWooden = other.toWooden;
        toStone = other.toStone;
        toGlass = other.toGlass;
        toMetal = other.toMetal;
        toFlight = other.toFlight;
        toBuilding = other.toBuilding;
        toBird = other.toBird;
        toPig = other.toPig;
    }

    /// <summary>
    /// The bonus of these rates toward a body of <paramref name="kind"/> (its material index matters only for a
    /// building): the factor minus 1; for a building of material 1 to 5 the material's and <see cref="toBuilding"/>'s
    /// bonuses summed, for any other material 0. The rival character's kind gives 0.
    /// </summary>
    public float BonusToward(BodyType kind, int materialIndex) => kind switch
    {
        BodyType.Building => BuildingBonus(materialIndex),
        BodyType.Pig => toPig - 1f,
        BodyType.Bird => toBird - 1f,
        _ => 0f,
    };

    /// <summary>The bonus toward a building of <paramref name="materialIndex"/>; 0 for an index without a material.</summary>
    public float BuildingBonus(int materialIndex)
    {
        float? material = materialIndex switch
        {
            WoodenIndex => toWooden,
            StoneIndex => toStone,
            GlassIndex => toGlass,
            MetalIndex => toMetal,
            FlightIndex => toFlight,
            _ => null,
        };
        return material is { } factor ? factor - 1f + (toBuilding - 1f) : 0f;
    }

    /// <summary>
    /// The display text of one factor as a whole percentage; an extra rate shows its bonus (factor − 1). Red below
    /// neutral (1, or 0 for an extra rate), green above, bare at neutral.
    /// </summary>
    public static string GetToRate(float value, bool isExtra)
    {
        if (isExtra)
        {
            value -= 1f;
        }

        var neutral = isExtra ? 0f : 1f;
        var text = GameUtils.GetValueStr(value, true, "F0");
        return value < neutral ? "[color=#FF0000]" + text + "[/color]"
            : value > neutral ? "[color=#00FF00]" + text + "[/color]"
            : text;
    }
}
