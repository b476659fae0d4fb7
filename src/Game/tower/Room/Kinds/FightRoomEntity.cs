using Engine.Randomness;
using Tower.Entity.RoomData;
using Tower.Static;

namespace Tower.Entity.Room;

/// <summary>
/// A room that leads out of the map into a battle on one floor of the run's tower; it has no screen of its own.
/// Its floor is drawn when the room is first offered and played when it is entered.
/// </summary>
public abstract class FightRoomEntity : RoomEntity
{
    /// <summary>Shots of supply per rank of the room.</summary>
    public const int SupplyPerRank = 9;

    /// <summary>The floor's template below "Prefabs/Area/", in the form of the run's level list; empty until drawn.</summary>
    public string currentLevelPath = "";

    /// <summary>Draws the room's floor among the floors the run has not played, once; with none left the path stays empty.</summary>
    public void InitRankLevel()
    {
        var floors = TowerData.levelList;
        if (currentLevelPath.Length == 0 && floors.Count > 0)
        {
            currentLevelPath = floors[Rng.Range(0, floors.Count)];
        }
    }

    /// <summary>A fresh supply record for this battle, the room's floor handed to the run, then the battle scene.</summary>
    public override void OnEnter()
    {
        TowerData.battleData = new BattleData { maxSupplyNumber = rank * SupplyPerRank };
        TowerData.currentLevelPath = currentLevelPath;
        TowerData.levelList.Remove(currentLevelPath);
        TowerStatic.LoadRoomLevel();
    }

    public override void OnBeforeOpen()
    {
    }

    public override void OnOpen()
    {
    }

    public override void OnClose()
    {
    }
}
