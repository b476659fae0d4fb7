/*
 * Drives the supply room through its on-screen box in a running host and checks the result in the
 * saved run. The test starts at the title, jumps to the room, waits until the box is open and
 * settled, then clicks list entries and the confirm button.
 */
using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Save.Constant;
using Tower.Check;
using Tower.Entity.Room;

namespace Game.Tests.tower.Rooms;

/// <summary>The supply room played through its box: the count follows each pick, and confirming grants the picks and leaves.</summary>
public sealed class SupplyRoomBoxTests : ScreenTestBase
{
    private const int SupplyRoomId = 13;

    [Fact]
    public void The_count_follows_every_pick_and_confirming_grants_the_picked_entry_and_closes_the_room()
    {
        StartAtTitle();
        RoomMapSwitch.Start(SupplyRoomId);
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.SupplyCom is { isOpen: true, IsInTransition: false }, 1200, "the supply room stands");
        Host.RunFrames(60);
        var data = SupplyRoomEntity.Data!;
        var bird = data.birdList[0];
        // Read before confirming, because the same inventory number is compared afterwards with
        // the picked entry's copies added.
        var before = SaveDataConstant.TowerCurrentData.assetsEntity.birdDic[bird.id].number;
        var list = Ui.Find<UiList>("SupplyRoomBox/list");
        Assert.Equal($"已选 0 / {data.maxSelectNumber} 项", Shown(Ui.Find("SupplyRoomBox/title")));

        Click(list.GetChildAt(0));
        Click(list.GetChildAt(1));
        Assert.Equal($"已选 2 / {data.maxSelectNumber} 项", Shown(Ui.Find("SupplyRoomBox/title")));
        // A second click on a picked entry takes it back, so only the bird at index 0 is granted.
        Click(list.GetChildAt(1));
        Assert.Equal($"已选 1 / {data.maxSelectNumber} 项", Shown(Ui.Find("SupplyRoomBox/title")));
        Click("SupplyRoomBox/confirm");

        Assert.Null(SupplyRoomEntity.Data);
        Assert.Equal(before + bird.number, SaveDataConstant.TowerCurrentData.assetsEntity.birdDic[bird.id].number);
    }
}
