using BirdCommon.Entity;

namespace Magic.Entity.Rank3;

/// <summary>Every bird of the battle hits glass buildings harder.</summary>
public sealed class Magic3R7Entity : BirdsMaterialRateMagic
{
    protected override int MaterialIndex => DamageRate.GlassIndex;
}
