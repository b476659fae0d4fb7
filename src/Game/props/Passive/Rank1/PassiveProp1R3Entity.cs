using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>The flight strikes wood harder.</summary>
public class PassiveProp1R3Entity : RateBonusPropEntity
{
    protected override ref float RateOf(DamageRate rates) => ref rates.toWooden;
}
