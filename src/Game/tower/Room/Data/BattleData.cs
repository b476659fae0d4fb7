namespace Tower.Entity.RoomData;

/// <summary>The supply limits of the battle room entered last; replaced by each battle room.</summary>
public sealed class BattleData
{
    public int maxSupplyNumber = 3;
    public int currentSupplyNumber;
}
