using Level.Util;
using Tower.Enum;

namespace Magic.Entity.Rank2;

/// <summary>Every diamond hoe on the field breaks at a touch and pays score when it does.</summary>
public sealed class Magic2R6Entity : MagicEntity
{
    /// <summary>The title of the buildings this magic works on.</summary>
    public const string DiamondHoe = "钻石锄";

    public override void OnBattleStart()
    {
        var hoes = LevelUtils.GetBuildingList(-1).FindAll(static building => building.title == DiamondHoe);
        foreach (var hoe in hoes)
        {
            hoe.defaultAttr.maxHealth = 1f;
            hoe.attr.maxHealth = 1f;
        }

        CurrentBattle?.OnDeathOf(hoes, _ => TryUse());
    }

    public override void OnUse(UseScene useScene) => Battle?.ChangeScore(GetValueInt(0));
}
