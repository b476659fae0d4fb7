using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>The flight strikes glass harder.</summary>
public class PassiveProp1R6Entity : RateBonusPropEntity
{
    protected override ref float RateOf(DamageRate rates) => ref rates.toGlass;
}
