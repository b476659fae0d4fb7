/*
 * Plays the train room through its box and checks the birds and the run afterwards. OpenTrainRoom
 * stores the wanted slots in the run, the tests click or drag birds towards them, and confirming
 * applies the training, if there is any, and moves the run to layer 2.
 */
using Engine.UI;
using FGUI;
using Level.Static;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Enum;
using Utils;

namespace Game.Tests.tower.Rooms;

/// <summary>The train room's box played by the pointer: birds clicked and dropped into the slots, trained on confirm; a room with no slots.</summary>
public sealed class TrainRoomBoxTests : RoomBoxTestBase
{
    private const int Rank = 4;

    private UiList Slots => Ui.Find<UiList>("TrainRoomBox/list");

    private UiList Birds => Ui.Find<UiList>("TrainRoomBox/selectBird/list");

    [Fact]
    public void A_bird_clicked_into_the_first_slot_and_one_dropped_on_the_second_are_trained_when_confirm_closes_the_room()
    {
        var room = OpenTrainRoom("health", "health");
        var red = Run.assetsEntity.birdDic[1];
        var yellow = Run.assetsEntity.birdDic[2];
        var (redBefore, yellowBefore) = (red.attr.maxHealth, yellow.attr.maxHealth);

        Click(Birds.GetChildAt(0));
        // The second click on the same bird must not seat it again, or it would take the slot
        // meant for the drop.
        Click(Birds.GetChildAt(0));
        var drop = Slots.GetChildAt(1);
        var from = Birds.GetChildAt(1);
        // The drag is given as an offset, here from the centre of the bird's entry to the centre
        // of the slot, both in UI coordinates.
        Ui.Drag(from, drop.LocalToUi(drop.Size / 2f) - from.LocalToUi(from.Size / 2f));

        Assert.Equal((red, yellow), (room.BirdIn(0), room.BirdIn(1)));
        Assert.Equal(room.GetNewValueStr(red, LubanUtils.Tables.TrainItem["health"]), Shown(((UiComponent)Slots.GetChildAt(0)).GetChildOrThrow("newContent")));
        Assert.False(Ui.Find("TrainRoomBox/dragIcon").Visible);

        Click("TrainRoomBox/confirm");

        // Both slots are filled, and each gives the row's value times the rank over the two slots.
        var raise = LubanUtils.Tables.TrainItem["health"].Value * Rank / 2;
        Assert.Equal((redBefore + raise, yellowBefore + raise), (red.attr.maxHealth, yellow.attr.maxHealth));
        // The template still has the old value, so training changed the run's bird alone.
        Assert.Equal(LevelCommonStatic.birdPrefabDic[1].attr.maxHealth, redBefore);
        Assert.Null(Run.trainData);
        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
    }

    [Fact]
    public void A_room_with_no_slots_says_there_is_nothing_to_train_and_confirm_moves_the_run_on()
    {
        OpenTrainRoom();

        Assert.True(Ui.Find("TrainRoomBox/empty").Visible);
        Assert.Equal(0, Slots.NumChildren);
        // With no slot to take it, the clicked bird stays untrained.
        Click(Birds.GetChildAt(0));
        Click("TrainRoomBox/confirm");

        Assert.Equal(LevelCommonStatic.birdPrefabDic[1].attr.maxHealth, Run.assetsEntity.birdDic[1].attr.maxHealth);
        Assert.Equal((2, TowerState.SelectBattle), (Run.layer, Run.towerState));
    }

    /// <summary>A train room of <see cref="Rank"/> standing open on the given slots.</summary>
    private TrainRoomEntity OpenTrainRoom(params string[] slots) =>
        (TrainRoomEntity)OpenRoom(TrainRoomTests.TrainRoomId, Rank, static () => FGUIConstant.TowerBodyBox?.TrainCom, _ => Run.trainData = new TrainData { trainItemList = [.. slots] });
}
