using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank2;

/// <summary>A turn that scores more than the one before brings shots (value 0) and props (value 1).</summary>
public sealed class Magic2R14Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnEndTurn(() =>
    {
        if (CurrentBattle is { Turn: var turn } && turn.currentTurnInfo.score > turn.preTurnInfo.score)
        {
            TryUse();
        }
    });

    public override void OnUse(UseScene useScene)
    {
        TowerUtils.SupplyBird(GetValueInt(0));
        TowerUtils.SupplyProp(Battle, GetValueInt(1));
    }
}
