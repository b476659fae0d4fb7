using BirdCommon.Entity;

namespace Magic.Entity.Rank3;

/// <summary>Every bird of the battle hits flight buildings harder.</summary>
public sealed class Magic3R9Entity : BirdsMaterialRateMagic
{
    protected override int MaterialIndex => DamageRate.FlightIndex;
}
