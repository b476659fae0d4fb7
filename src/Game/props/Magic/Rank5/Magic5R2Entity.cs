namespace Magic.Entity.Rank5;

/// <summary>The hero's energy at every turn's start.</summary>
public sealed class Magic5R2Entity : HeroEnergyMagic
{
    public override void OnBattleStart() => CurrentBattle!.OnStartTurn(() => TryUse());
}
