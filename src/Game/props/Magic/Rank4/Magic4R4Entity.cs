using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>Every bird of the battle has more skill charges for the battle.</summary>
public sealed class Magic4R4Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        if (CurrentBattle is not { } battle)
        {
            return;
        }

        var charges = GetValueInt(0);
        foreach (var bird in LevelUtils.GetBirdList(containZero: true))
        {
            bird.defaultAttr.skillAttr?.ChangeCount(charges);
            bird.SkillAttr?.ChangeCount(charges);
            // The birds go on from floor to floor; the charges a battle gave leave with it.
            battle.Lend(() =>
            {
                bird.defaultAttr.skillAttr?.ChangeCount(-charges);
                bird.SkillAttr?.ChangeCount(-charges);
            });
        }
    }
}
