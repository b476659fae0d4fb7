
namespace Magic.Entity.Rank4;

/// <summary>The hero's energy at the battle's start and at every turn's start.</summary>
public sealed class Magic4R7Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        HeroEnergy.Give(GetValue(0));
        TryUse();
        CurrentBattle!.OnStartTurn(() =>
        {
            HeroEnergy.Give(GetValue(1));
            TryUse();
        });
    }
}
