using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>The flight strikes flying blocks harder.</summary>
public class PassiveProp1R8Entity : RateBonusPropEntity
{
    protected override ref float RateOf(DamageRate rates) => ref rates.toFlight;
}
