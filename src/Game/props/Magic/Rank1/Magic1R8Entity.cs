using BirdCommon.Entity;

namespace Magic.Entity.Rank1;

/// <summary>The first bird of a battle breaks glass harder.</summary>
public sealed class Magic1R8Entity : FirstLaunchRateMagic
{
    protected override ref float Factor(DamageRate rates) => ref rates.toGlass;
}
