using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Level.Static;
using Save.Constant;
using Save.Data;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Enum;
using Tower.Manager;
using Tower.Static;
using Utils;

namespace Game.Tests.tower.Rooms;

/// <summary>The train room's box played by the pointer: birds clicked and dropped into the slots, trained on confirm; a room with no slots.</summary>
public sealed class TrainRoomBoxTests : ScreenTestBase
{
    private const int Rank = 4;

    private static TowerCurrentData Run => SaveDataConstant.TowerCurrentData;

    private UiList Slots => Ui.Find<UiList>("TrainRoomBox/list");

    private UiList Birds => Ui.Find<UiList>("TrainRoomBox/selectBird/list");

    [Fact]
    public void A_bird_clicked_into_the_first_slot_and_one_dropped_on_the_second_are_trained_when_confirm_closes_the_room()
    {
        StartAtTitle();
        OpenTrainRoom("health", "health");
        var red = Run.assetsEntity.birdDic[1];
        var yellow = Run.assetsEntity.birdDic[2];
        var (redBefore, yellowBefore) = (red.attr.maxHealth, yellow.attr.maxHealth);
        var room = (TrainRoomEntity)TowerManager.Instance!.CurrentRoom!;

        Click(Birds.GetChildAt(0));
        Click(Birds.GetChildAt(0));
        var drop = Slots.GetChildAt(1);
        var from = Birds.GetChildAt(1);
        Ui.Drag(from, drop.LocalToUi(drop.Size / 2f) - from.LocalToUi(from.Size / 2f));

        Assert.Equal((red, yellow), (room.BirdIn(0), room.BirdIn(1)));
        Assert.Equal(room.GetNewValueStr(red, LubanUtils.Tables.TrainItem["health"]), Shown(((UiComponent)Slots.GetChildAt(0)).GetChildOrThrow("newContent")));
        Assert.False(Ui.Find("TrainRoomBox/dragIcon").Visible);

        Click("TrainRoomBox/confirm");

        var raise = LubanUtils.Tables.TrainItem["health"].Value * Rank / 2;
        Assert.Equal((redBefore + raise, yellowBefore + raise), (red.attr.maxHealth, yellow.attr.maxHealth));
        Assert.Equal(LevelCommonStatic.birdPrefabDic[1].attr.maxHealth, redBefore);
        Assert.Null(Run.trainData);
        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
    }

    [Fact]
    public void A_room_with_no_slots_says_there_is_nothing_to_train_and_confirm_moves_the_run_on()
    {
        StartAtTitle();
        OpenTrainRoom();

        Assert.True(Ui.Find("TrainRoomBox/empty").Visible);
        Assert.Equal(0, Slots.NumChildren);
        Click(Birds.GetChildAt(0));
        Click("TrainRoomBox/confirm");

        Assert.Equal(LevelCommonStatic.birdPrefabDic[1].attr.maxHealth, Run.assetsEntity.birdDic[1].attr.maxHealth);
        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
    }

    /// <summary>A new room-map run standing in a train room of <see cref="Rank"/> on the given slots, owning birds 1 and 2, once its box has finished opening.</summary>
    private void OpenTrainRoom(params string[] slots)
    {
        TowerStatic.CurrentTowerMode = TowerFloors.MainMode;
        TowerStatic.LoadRoomMapNew(1, () =>
        {
            foreach (var id in (int[])[1, 2])
            {
                Run.assetsEntity.birdDic[id] = new Tower.Entity.TowerAssetsEntity.BirdEntity(LevelCommonStatic.birdPrefabDic[id]) { number = 1 };
            }

            Run.roomEntity = TowerManager.GetRoom(TrainRoomTests.TrainRoomId, Rank);
            Run.towerState = TowerState.InRoom;
            Run.trainData = new TrainData { trainItemList = [.. slots] };
        });
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.TrainCom is { isOpen: true, IsInTransition: false }, 1200, "the train room's box stands");
        Host.RunFrames((int)(TowerManager.OpenSeconds * 60) + 2);
    }
}
