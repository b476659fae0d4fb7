using BirdCommon.Entity;
using Engine;
using Level.Manager;
using Level.Static;
using Tower.Entity;
using Tower.Static;

namespace Tower.Check;

/// <summary>
/// The program switch that opens the room map, which no screen of the game leads to: once the title has loaded the
/// saves, a new room-map run of the first main tower starts with a squad of the first non-rare bird kinds.
/// </summary>
public static class RoomMapSwitch
{
    public const int TowerId = 1;

    /// <summary>Birds of the check run's squad, each at this star.</summary>
    public const int SquadSize = 3;

    public const int SquadStar = 3;

    /// <summary>Starts the run at the title scene's first entry, once.</summary>
    public static void RunFromTitle()
    {
        var scenes = EngineRuntime.Current.Scenes;
        var started = false;
        scenes.SceneLoaded += scene =>
        {
            if (started || scene.Name != "Title")
            {
                return;
            }

            started = true;
            Start();
        };
    }

    /// <summary>The squad, then the new run on the main tower and its room map.</summary>
    public static void Start()
    {
        RandomBirdManager.AttackAssetsList = LevelCommonStatic.birdPrefabDic.Values
            .Where(static bird => !bird.isRareBird)
            .Take(SquadSize)
            .Select(static bird => new AttackAssetsEntity { birdId = bird.id, birdStar = SquadStar, birdAttr = new BaseAttr(bird.attr) })
            .ToList();
        TowerStatic.CurrentTowerMode = TowerFloors.MainMode;
        TowerStatic.LoadRoomMapNew(TowerId);
    }
}
