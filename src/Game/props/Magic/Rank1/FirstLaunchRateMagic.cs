using BirdCommon.Entity;
using Tower.Enum;

namespace Magic.Entity.Rank1;

/// <summary>
/// The first bird launched in a battle strikes one material harder for its flight: value 0 is added to that factor of
/// its current rates, which its next reset puts back.
/// </summary>
public abstract class FirstLaunchRateMagic : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnFirstLaunch(() => TryUse());

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is { } bird)
        {
            Factor(bird.attr.damageRate) += GetValue(0);
        }
    }

    /// <summary>The factor of <paramref name="rates"/> this kind raises.</summary>
    protected abstract ref float Factor(DamageRate rates);
}
