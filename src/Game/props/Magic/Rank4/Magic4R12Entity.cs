using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>A launch with both props' stacks full makes the bird hit buildings harder.</summary>
public sealed class Magic4R12Entity : MagicEntity
{
    /// <summary>Two stacks of 9, the usual limit, together.</summary>
    public const int FullCopies = 18;

    public override void OnBattleStart() => CurrentBattle!.OnLaunch(() => TryUse());

    public override bool OnTryUse(UseScene useScene) =>
        useScene == UseScene.Battle && Battle is { } battle && CurrentProps.Copies(battle.currentAssets) == FullCopies;

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is { } bird)
        {
            bird.attr.damageRate.toBuilding += GetValue(0);
        }
    }
}
