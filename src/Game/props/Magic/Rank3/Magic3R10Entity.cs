using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank3;

/// <summary>A bird that dies may, by chance, bring birds of its kind back to the supply.</summary>
public sealed class Magic3R10Entity : MagicEntity
{
    public override void OnBattleStart()
    {
        var battle = Battle!;
        CurrentBattle!.OnDeathOf(LevelUtils.GetBirdList(containZero: true), bird =>
        {
            // The use notice comes first; the birds follow it.
            if (TryUseByChance(GetValue(0)))
            {
                battle.AddBird(bird.id, GetValueInt(1), isUpdateGoods: true);
            }
        });
    }
}
