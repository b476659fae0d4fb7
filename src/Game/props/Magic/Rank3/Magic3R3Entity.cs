using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank3;

/// <summary>The first bird launched in a battle gains maximum health, and its kind keeps the gain for the run.</summary>
public sealed class Magic3R3Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle!.OnFirstLaunch(() => TryUse());

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBird is not { } bird)
        {
            return;
        }

        var gain = GetValue(0);
        bird.defaultAttr.maxHealth += gain;
        bird.attr.maxHealth += gain;
        bird.ChangeHealth(gain);
        if (TowerUtils.GetBirdList(containZero: true).Find(owned => owned.id == bird.id) is { } record)
        {
            record.attr.maxHealth += gain;
        }
    }
}
