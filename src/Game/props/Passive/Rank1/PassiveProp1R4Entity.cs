using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>The flight strikes stone harder.</summary>
public class PassiveProp1R4Entity : RateBonusPropEntity
{
    protected override ref float RateOf(DamageRate rates) => ref rates.toStone;
}
