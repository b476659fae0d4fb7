using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank1;

/// <summary>One bird kind of the run, drawn once when the run acquires it, strikes buildings harder for the rest of the run.</summary>
public sealed class Magic1R14Entity : AcquisitionMagic
{
    public override void OnUse(UseScene useScene)
    {
        if (TowerUtils.GetRandomBird(containZero: true) is { } bird)
        {
            bird.attr.extraDamageRate.toBuilding += GetValue(0);
        }
    }
}
