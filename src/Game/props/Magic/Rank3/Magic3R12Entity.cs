using Level.Util;

namespace Magic.Entity.Rank3;

/// <summary>Every bird's skill reaches further for the battle, by a share of its current range.</summary>
public sealed class Magic3R12Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        if (!TryUse())
        {
            return;
        }

        var battle = CurrentBattle!;
        foreach (var bird in LevelUtils.GetBirdList(containZero: true))
        {
            if (bird.SkillAttr is not { } current || bird.defaultAttr.skillAttr is not { } initial)
            {
                continue;
            }

            // Both sets grow by the share of the current range, read once before either changes.
            var gain = current.range * GetValue(0);
            initial.range += gain;
            current.range += gain;
            // The birds go on from floor to floor; what a battle gave its birds leaves with it.
            battle.Lend(() =>
            {
                initial.range -= gain;
                bird.SkillAttr?.range -= gain;
            });
        }
    }
}
