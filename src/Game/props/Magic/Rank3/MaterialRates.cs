using BirdCommon.Entity;

namespace Magic.Entity.Rank3;

/// <summary>Raising a damage rate's factor toward one building material.</summary>
public static class MaterialRates
{
    /// <summary>The five materials a building can be made of, in index order.</summary>
    public static ReadOnlySpan<int> Materials =>
        [DamageRate.WoodenIndex, DamageRate.StoneIndex, DamageRate.GlassIndex, DamageRate.MetalIndex, DamageRate.FlightIndex];

    /// <summary>Adds <paramref name="amount"/> to the factor toward the material; nothing for an index that is no material.</summary>
    public static void Raise(DamageRate rate, int materialIndex, float amount)
    {
        switch (materialIndex)
        {
            case DamageRate.WoodenIndex:
                rate.toWooden += amount;
                break;
            case DamageRate.StoneIndex:
                rate.toStone += amount;
                break;
            case DamageRate.GlassIndex:
                rate.toGlass += amount;
                break;
            case DamageRate.MetalIndex:
                rate.toMetal += amount;
                break;
            case DamageRate.FlightIndex:
                rate.toFlight += amount;
                break;
        }
    }
}
