using Engine;
using Level.Enum;
using Level.Manager;
using Save.Constant;

namespace Level.Modes;

/// <summary>
/// A battle room of the room map: a tower floor in every respect but its end, since a cleared floor goes back to the
/// room map instead of on to the next floor, and only a budget below 0 ends the run.
/// </summary>
public sealed class RoomMapBattleMode : TowerBattleMode
{
    public override void StartLevel(LevelAssetManager battle) => battle.StartRoomLevel();

    /// <summary>Nothing: a cleared room floor goes back to the room map rather than bring the next floor in.</summary>
    public override IEnumerable<GameObject> ArrivingLater() => [];

    public override WinAndLoseEnum CheckResult(LevelAssetManager battle)
    {
        if (SaveDataConstant.TowerCurrentData.cost >= 0)
        {
            return WinAndLoseEnum.None;
        }

        battle.StartRoutine(battle.LoseTower());
        return WinAndLoseEnum.Lose;
    }

    public override void PayTurn(LevelAssetManager battle) => battle.RoomLevelCheck();
}
