using Tower.Enum;

namespace Magic.Entity.Rank1;

/// <summary>Each battle starts with score, weighed by the battle's score rate.</summary>
public sealed class Magic1R4Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene) => Battle?.ChangeScore(GetValueInt(0));
}
