using Level.Modes;

namespace Prop.Entity.PassiveProp.Rank4;

/// <summary>
/// When the bird's flight ends, every pig killed in this turn pays a bounty: budget in a tower run, redraws of the
/// offer in any other battle.
/// </summary>
public class PassiveProp4R3Entity : DeathOncePropEntity
{
    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (Battle is not { } battle)
        {
            return;
        }

        var kills = battle.turnEntity.currentTurnInfo.killPigCount;
        BattleModes.Current.GainBudgetOrRedraws((int)(GetValue(1) * kills), kills * (int)GetValue(0));
    }
}
