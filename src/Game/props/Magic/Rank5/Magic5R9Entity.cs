using BirdCommon.Entity;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for each glass building that falls.</summary>
public sealed class Magic5R9Entity : MaterialDeathEnergyMagic
{
    protected override int MaterialIndex => DamageRate.GlassIndex;
}
