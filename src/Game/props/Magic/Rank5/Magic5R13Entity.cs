using Magic.Entity.Rank4;
using Tower.Enum;

namespace Magic.Entity.Rank5;

/// <summary>The hero's energy, per copy, at a launch whose props hold an even number of copies together.</summary>
public sealed class Magic5R13Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        var battle = Battle!;
        CurrentBattle!.OnLaunch(() =>
        {
            var copies = CurrentProps.Copies(battle.currentAssets);
            if (copies > 0 && copies % 2 == 0)
            {
                TryUse();
            }
        });
    }

    public override void OnUse(UseScene useScene)
    {
        if (Battle is { } battle)
        {
            HeroEnergy.Give(GetValue(0) * CurrentProps.Copies(battle.currentAssets));
        }
    }
}
