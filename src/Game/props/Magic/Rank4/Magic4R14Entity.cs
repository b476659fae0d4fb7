using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank4;

/// <summary>Copies of a prop the run does not own, at the battle's start.</summary>
public sealed class Magic4R14Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override void OnUse(UseScene useScene)
    {
        if (Battle is not { } battle || TowerUtils.GetNotHaveProp() is not { } template)
        {
            return;
        }

        battle.AddProp(battle.CreateProp(template), GetValueInt(0), isUpdateGoods: true);
    }
}
