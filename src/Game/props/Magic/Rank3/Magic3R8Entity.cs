using BirdCommon.Entity;

namespace Magic.Entity.Rank3;

/// <summary>Every bird of the battle hits metal buildings harder.</summary>
public sealed class Magic3R8Entity : BirdsMaterialRateMagic
{
    protected override int MaterialIndex => DamageRate.MetalIndex;
}
