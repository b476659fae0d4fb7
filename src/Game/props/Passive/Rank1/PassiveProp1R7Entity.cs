using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>The flight strikes metal harder.</summary>
public class PassiveProp1R7Entity : RateBonusPropEntity
{
    protected override ref float RateOf(DamageRate rates) => ref rates.toMetal;
}
