using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>Every launch may bring one more bird of the launched kind into the supply; value 0 is the chance.</summary>
public sealed class Magic2R7Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnLaunch(() => TryUseByChance(GetValue(0)));

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is { } bird)
        {
            Battle?.AddBird(bird.id, 1, isUpdateGoods: true);
        }
    }
}
