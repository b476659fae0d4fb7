using BirdCommon.Entity;

namespace Magic.Entity.Rank3;

/// <summary>Every bird of the battle hits wooden buildings harder.</summary>
public sealed class Magic3R5Entity : BirdsMaterialRateMagic
{
    protected override int MaterialIndex => DamageRate.WoodenIndex;
}
