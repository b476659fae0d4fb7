using Magic.Entity.Rank3;
using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank4;

/// <summary>Shots and props at every turn's start up to a turn, then shots and props taken away at every one after.</summary>
public sealed class Magic4R13Entity : MagicEntity
{
    private BattleTurnClock _clock;

    public override void OnBattleStart()
    {
        _clock = new BattleTurnClock(CurrentBattle!.Turn);
        CurrentBattle.OnStartTurn(() => TryUse());
    }

    public override void OnUse(UseScene useScene)
    {
        var early = _clock.Turn < GetValueInt(0);
        TowerUtils.SupplyBird(early ? GetValueInt(1) : -GetValueInt(3));
        TowerUtils.SupplyProp(Battle, early ? GetValueInt(2) : -GetValueInt(4));
    }
}
