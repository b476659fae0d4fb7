using Level.Manager;
using Tower.Util;

namespace Magic.Entity.Rank4;

/// <summary>Shots at the battle's start and on winning it.</summary>
public sealed class Magic4R1Entity : StartAndWinMagic
{
    protected override void Give(LevelAssetManager battle) => TowerUtils.SupplyBird(GetValueInt(0));
}
