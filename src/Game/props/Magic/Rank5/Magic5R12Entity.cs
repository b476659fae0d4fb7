using Magic.Entity.Rank3;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy at the start of every odd turn.</summary>
public sealed class Magic5R12Entity : HeroEnergyMagic
{
    public override void OnBattleStart()
    {
        var clock = new BattleTurnClock(CurrentBattle!.Turn);
        CurrentBattle.OnStartTurn(() =>
        {
            if (clock.Turn % 2 == 1)
            {
                TryUse();
            }
        });
    }
}
