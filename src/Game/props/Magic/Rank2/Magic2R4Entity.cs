using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>Every pig that dies in a battle pays score.</summary>
public sealed class Magic2R4Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnDeathOf(LevelUtils.GetPigList(-1), _ => TryUse());

    public override void OnUse(UseScene useScene) => Battle?.ChangeScore(GetValueInt(0));
}
