using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>The flight strikes pigs harder.</summary>
public class PassiveProp1R5Entity : RateBonusPropEntity
{
    protected override ref float RateOf(DamageRate rates) => ref rates.toPig;
}
