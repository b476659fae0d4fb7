using Level.Util;
using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank2;

/// <summary>A won battle with few shots left tops them up to value 0.</summary>
public sealed class Magic2R11Entity : MagicEntity
{
    public override void OnBattleStart() => CurrentBattle?.OnWin(() => TryUse());

    public override bool OnTryUse(UseScene useScene) => useScene == UseScene.Battle && GetValueInt(0) >= LevelUtils.GetBirdNumber();

    public override void OnUse(UseScene useScene)
    {
        var missing = GetValueInt(0) - LevelUtils.GetBirdNumber();
        if (missing > 0)
        {
            TowerUtils.SupplyBird(missing);
        }
    }
}
