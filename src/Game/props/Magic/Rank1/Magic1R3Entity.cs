using Tower.Enum;

namespace Magic.Entity.Rank1;

/// <summary>Each battle starts with energy for the run hero's skill.</summary>
public sealed class Magic1R3Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene) => HeroEnergy.Give(GetValue(0));
}
