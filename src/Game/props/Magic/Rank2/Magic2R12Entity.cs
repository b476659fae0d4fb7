using Level.Util;
using Tower.Enum;
using Tower.Util;

namespace Magic.Entity.Rank2;

/// <summary>A battle that starts with at least value 0 shots left starts with as many props added.</summary>
public sealed class Magic2R12Entity : MagicEntity
{
    public override void OnBattleStart() => TryUse();

    public override bool OnTryUse(UseScene useScene) => useScene == UseScene.Battle && LevelUtils.GetBirdNumber() >= GetValueInt(0);

    public override void OnUse(UseScene useScene) => TowerUtils.SupplyProp(Battle, GetValueInt(0));
}
