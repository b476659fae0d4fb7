using FGUI;
using Level.Util;
using Save.Constant;
using Tower.Static;

namespace Level.Manager;

/// <summary>
/// A battle room of the room map: one floor, the room's, played with the run's squad and budget; cleared, it hands
/// the run back to the room map.
/// </summary>
public sealed partial class LevelAssetManager
{
    /// <summary>The room's floor with the squad and the shots the room map gave; a room without a floor (none left to draw) counts as won at once.</summary>
    public void StartRoomLevel()
    {
        var run = SaveDataConstant.TowerCurrentData;
        RandomBirdManager.AttackAssetsList = run.attackAssetsList;
        if (RandomBirdManager.Instance is { } supply)
        {
            supply.launchNumber += run.pendingShots;
            run.pendingShots = 0;
        }

        FGUIConstant.GameMainBox?.UpdateScore();
        if (GetTowerLevel() is not { } floor)
        {
            TowerStatic.LevelSuccess();
            return;
        }

        run.Save();
        PlayTowerFloor(floor);
    }

    /// <summary>
    /// A floor left without pigs is won: the floor's magic ends, the squad and score are kept, and the room map takes
    /// over. The floor stays the run's current one until the layer ends, as the stored run's check counts it.
    /// </summary>
    public void RoomLevelCheck()
    {
        if (LevelUtils.GetPigList(-1).Count != 0)
        {
            return;
        }

        EndRunMagic(won: true);
        SaveCurrentData();
        TowerStatic.LevelSuccess();
    }
}
