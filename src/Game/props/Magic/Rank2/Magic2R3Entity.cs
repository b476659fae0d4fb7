using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>Every bird launched is healed by a share (value 0) of its maximum health.</summary>
public sealed class Magic2R3Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnLaunch(() => TryUse());

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is { } bird)
        {
            bird.ChangeHealth(bird.attr.maxHealth * GetValue(0));
        }
    }
}
