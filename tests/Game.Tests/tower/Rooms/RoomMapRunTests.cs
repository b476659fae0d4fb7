/*
 * Plays room-map runs through their boxes, from the title to a room choice, into a room and on to
 * the next choice. Steps go by clicks where a box exists, and each is followed by a wait, since
 * boxes and floors take frames to stand. Checks then read the live save data through Run. Both
 * tests restart the process partway and load the run again, comparing what was noted before the
 * restart with what the loaded run holds.
 */
using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Level.Manager;
using Save.Constant;
using Save.Data;
using Tower.Check;
using Tower.Entity;
using Tower.Entity.Room;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>A room-map run played through its boxes: battles chosen and won, a room that follows used, the layer changed, and the run continued after the process ends.</summary>
public sealed class RoomMapRunTests : ScreenTestBase
{
    /// <summary>Real seconds a room is given to finish opening, with room to spare.</summary>
    private const int OpenedFrames = 60;

    /// <summary>
    /// Looked up at each use, so after a restart it gives the run then held by the save data and
    /// not the one from before.
    /// </summary>
    private static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    [Fact]
    public void Rooms_are_chosen_across_two_layers_a_battle_is_won_and_returned_from_a_camp_pays_and_a_continue_shows_the_same_choice()
    {
        // Battles and camps of one sub kind only, so the rooms after the battle are camps that offer new bird kinds.
        Assets.CopyShippedResources(static _ => true);
        Assets.WriteTable("bird_room", """[ { "id": 0, "title": "战斗", "classField": "Battle" }, { "id": 2, "title": "营地", "classField": "Camp" } ]""");
        Assets.WriteTable("bird_roomsub", """[ { "id": 2, "sub_id": 1, "title": "营地", "sub_title": "新的伙伴", "classField": "Camp" } ]""");
        StartAtTitle(Assets);
        RoomMapSwitch.Start();
        AwaitChoice();
        Assert.Equal((1, TowerState.SelectBattle), (Run.layer, Run.towerState));
        Assert.All(Run.roomList, static room => Assert.IsType<BattleRoomEntity>(room));
        Assert.All(Run.roomList, static room => Assert.InRange(room.rank, 1, 3));
        Assert.All(Run.roomList, static room => Assert.All(room.nextRoomList, static next => Assert.IsType<CampRoomEntity>(next)));

        // The floor path and the list of following rooms are noted before the click, because the
        // later checks compare the run against them.
        var battle = (BattleRoomEntity)Run.roomList[0];
        var floor = battle.currentLevelPath;
        Assert.NotEmpty(floor);
        var camps = battle.nextRoomList;
        ClickRoom(0);
        AwaitFloor();
        Assert.Equal((TowerState.InBattle, floor, battle.rank * FightRoomEntity.SupplyPerRank), (Run.towerState, Run.currentLevelPath, Run.battleData!.maxSupplyNumber));
        // A floor that has been entered leaves the list of levels, so it is not there to be drawn
        // again.
        Assert.DoesNotContain(floor, Run.levelList);

        // The battle is passed by giving the run one skip and refreshing the level, with no shot
        // fired. The layer stays 1, because the room after the battle still belongs to it.
        Run.skipCount = 1;
        TowerStatic.RefreshLevel(Battle);
        AwaitChoice();
        Assert.Equal((1, TowerState.SelectRoom), (Run.layer, Run.towerState));
        // The same list object is expected, so the choice after the battle is the one drawn along
        // with it and not a new draw.
        Assert.Same(camps, Run.roomList);

        var camp = (CampRoomEntity)Run.roomList[1];
        ClickRoom(1);
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.CampCom?.isOpen == true, BoxFrames, "the camp opens");
        Assert.Equal(TowerState.InRoom, Run.towerState);
        // Read while the camp is open, because confirming clears campData. Entry 0 here is the
        // kind behind child 0 of the list clicked below.
        var offered = Run.campData!.birdList[0].id;
        Host.RunFrames(OpenedFrames);
        Click((UiComponent)Ui.Find<UiList>("CampRoomBox/list").GetChildAt(0));
        Click("CampRoomBox/confirm");

        // The offered kind is new to the run, so its count is the camp's gift alone: a camp of
        // rank 2 gives 6.
        Assert.Equal(3 * camp.rank, Run.assetsEntity.birdDic[offered].number);
        Assert.Null(Run.campData);
        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
        Assert.Same(camp.nextRoomList, Run.roomList);
        Assert.All(Run.roomList, static room => Assert.IsType<BattleRoomEntity>(room));
        // Kept as text, because the run loaded after the restart is made of new objects that
        // cannot be compared by reference.
        var choice = Describe(Run.roomList);

        RestartAtTitle();
        TowerStatic.LoadTowerContinue();
        AwaitChoice();
        Assert.Equal((2, TowerState.SelectBattle, choice), (Run.layer, Run.towerState, Describe(Run.roomList)));
        Assert.Equal(3 * camp.rank, Run.assetsEntity.birdDic[offered].number);
    }

    [Fact]
    public void A_run_left_in_a_battle_room_is_continued_from_the_room_map_on_the_same_floor()
    {
        StartAtTitle();
        RoomMapSwitch.Start();
        AwaitChoice();
        // Index 2 needs a choice of at least three rooms.
        ClickRoom(2);
        AwaitFloor();
        var floor = Run.currentLevelPath;

        RestartAtTitle();
        TowerStatic.LoadTowerContinue();
        // A run left in battle comes back to the continue box instead of a room choice, and the
        // floor is loaded only after the click.
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.ContinueLevelCom is { isOpen: true, IsInTransition: false }, 1200, "the continue box stands");
        Assert.Equal(TowerState.InBattle, Run.towerState);
        Click("ContinueLevelBox/continue");
        AwaitFloor();

        Assert.Equal(floor, Run.currentLevelPath);
    }

    /// <summary>
    /// A floor counts as standing once its managers exist, input is no longer disabled and at least
    /// one pig is on the field; a floor without pigs would run into the limit.
    /// </summary>
    private void AwaitFloor() =>
        Host.RunUntil(() => LevelAssetManager.Instance is not null && LevelCommonManager.Instance is { disableOperation: false } && Battle.Field.Pigs.Count > 0, 1200, "the room's floor stands");

    /// <summary>
    /// Writes each room's type, rank and floor path, then the rooms that follow it in brackets by
    /// calling itself, and ends where a list is empty. Rooms that are not fights leave the path
    /// blank, so two choices are equal only if their whole trees are.
    /// </summary>
    private static string Describe(List<RoomEntity> rooms) =>
        string.Join("; ", rooms.Select(static room => $"{room.GetType().Name} {room.rank} {(room as FightRoomEntity)?.currentLevelPath} [{Describe(room.nextRoomList)}]"));

    private void AwaitChoice() =>
        Host.RunUntil(() => TowerManager.Instance is not null && FGUIConstant.TowerBodyBox?.SelectRoomCom is { isOpen: true, IsInTransition: false }, 1200, "the room choice stands");

    private void ClickRoom(int index) =>
        Click(((UiComponent)Ui.Find<UiList>("SelectRoomBox/roomList").GetChildAt(index)).GetChildOrThrow("room/room"));
}
