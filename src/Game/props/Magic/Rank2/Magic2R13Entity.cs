using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>A turn that kills no pig ends with a random pig hurt.</summary>
public sealed class Magic2R13Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnEndTurn(() =>
    {
        if (CurrentBattle?.Turn.currentTurnInfo.killPigCount == 0)
        {
            TryUse();
        }
    });

    public override void OnUse(UseScene useScene) => LevelUtils.GetRandomPig(-1)?.ChangeHealth(-GetValueInt(0));
}
