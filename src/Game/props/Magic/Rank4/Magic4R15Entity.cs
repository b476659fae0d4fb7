using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank4;

/// <summary>Copies of the battle's rank-4 props, one random kind at a time, at the battle's start.</summary>
public sealed class Magic4R15Entity : MagicEntity
{
    /// <summary>The rank whose props this magic hands out.</summary>
    public const int PropRank = 4;

    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        var candidates = LevelUtils.GetPropList(PropRank, containZero: true);
        if (Battle is not { } battle || candidates.Count == 0)
        {
            return;
        }

        for (var i = 0; i < GetValueInt(0); i++)
        {
            battle.AddProp(LevelUtils.PickRandom(candidates), 1, isUpdateGoods: true);
        }
    }
}
