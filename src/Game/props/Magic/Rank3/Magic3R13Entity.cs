/*
 * Compares a turn clock with value 0 at each turn's start; on a match TryUse leads to OnUse, which
 * kills the glass buildings listed then.
 */
using Building.Enum;
using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>When the chosen turn starts, every glass building on the field shatters.</summary>
public sealed class Magic3R13Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        var clock = new BattleTurnClock(CurrentBattle!.Turn);
        CurrentBattle.OnStartTurn(() =>
        {
            // Equality, not a threshold, so later turns do not repeat the use.
            if (clock.Turn == GetValueInt(0))
            {
                TryUse();
            }
        });
    }

    public override void OnUse(UseScene useScene)
    {
        foreach (var building in LevelUtils.GetBuildingList((int)BuildingType.Glass))
        {
            building.Death();
        }
    }
}
