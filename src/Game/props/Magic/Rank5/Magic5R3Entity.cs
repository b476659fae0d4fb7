using BirdCommon.Entity;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy for each wooden building that falls.</summary>
public sealed class Magic5R3Entity : MaterialDeathEnergyMagic
{
    protected override int MaterialIndex => DamageRate.WoodenIndex;
}
