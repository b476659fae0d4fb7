/*
 * Each launch calls TryUse, which OnTryUse allows only in battle with prop copies in the shot;
 * OnUse then grows the active and passive stacks separately.
 */
using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>At every launch each of the shot's props grows by a share of its stack.</summary>
public sealed class Magic4R11Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle!.OnLaunch(() => TryUse());

    public override bool OnTryUse(UseScene useScene) =>
        useScene == UseScene.Battle && Battle is { } battle && CurrentProps.Copies(battle.currentAssets) != 0;

    public override void OnUse(UseScene useScene)
    {
        if (Battle is not { } battle)
        {
            return;
        }

        var shot = battle.currentAssets;
        if (shot.currentActiveProp is { } active)
        {
            // The cast drops the fraction: at a share of 0.5, a stack of 3 gains 1 and a stack of
            // 1 gains 0.
            battle.AddProp(active, (int)(GetValue(0) * active.number), isUpdateGoods: true);
        }

        if (shot.currentPassiveProp is { } passive)
        {
            battle.AddProp(passive, (int)(GetValue(0) * passive.number), isUpdateGoods: true);
        }
    }
}
