using BirdCommon.Entity;

namespace Magic.Entity.Rank3;

/// <summary>Every bird of the battle hits stone buildings harder.</summary>
public sealed class Magic3R6Entity : BirdsMaterialRateMagic
{
    protected override int MaterialIndex => DamageRate.StoneIndex;
}
