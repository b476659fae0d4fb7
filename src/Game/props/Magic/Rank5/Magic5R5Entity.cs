using Tower.Enum;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy when the battle is won.</summary>
public sealed class Magic5R5Entity : HeroEnergyMagic
{
    public override void OnBattleStart() => CurrentBattle!.OnWin(() => TryUse());

    /// <summary>Usable on the room map too.</summary>
    public override bool OnTryUse(UseScene useScene) => true;
}
