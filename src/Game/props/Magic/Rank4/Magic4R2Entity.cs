using Level.Manager;
using Tower.Util;

namespace Magic.Entity.Rank4;

/// <summary>Props of the low ranks at the battle's start and on winning it.</summary>
public sealed class Magic4R2Entity : StartAndWinMagic
{
    protected override void Give(LevelAssetManager battle) => TowerUtils.SupplyProp(battle, GetValueInt(0));
}
