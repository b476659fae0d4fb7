using Tower.Enum;

namespace Magic.Entity.Rank5;

/// <summary>A magic whose use gives the run's hero value 0 of energy; the kinds differ in what sets it off.</summary>
public abstract class HeroEnergyMagic : MagicEntity
{
    public override void OnUse(UseScene useScene) => HeroEnergy.Give(GetValue(0));
}
