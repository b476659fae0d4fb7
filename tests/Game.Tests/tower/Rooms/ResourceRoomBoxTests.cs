/*
 * Plays the resource room through its real box, from the title to the confirm button. The single
 * test compares the shown texts with ResourceRoomEntity.Data, restarts and continues the run to
 * see the same offer again, then clicks a bundle and checks the run's birds. AwaitBox must pass
 * after each start before the box is read, and Describe turns an offer into text that can be
 * compared across the restart.
 */
using Engine.UI;
using FGUI;
using Game.Tests.screens;
using Save.Constant;
using Tower.Check;
using Tower.Entity.Room;
using Tower.Entity.RoomData;
using Tower.Static;

namespace Game.Tests.tower.Rooms;

/// <summary>The resource room's box on the room map: its bundles shown with their sums, kept over a continue, and the chosen one added.</summary>
public sealed class ResourceRoomBoxTests : ScreenTestBase
{
    private const int ResourceRoomId = 6;

    /// <summary>Real seconds a room is given to finish opening, with room to spare.</summary>
    private const int OpenedFrames = 60;

    [Fact]
    public void The_box_shows_each_bundle_with_its_sums_keeps_them_over_a_continue_and_adds_the_chosen_one()
    {
        StartAtTitle();
        RoomMapSwitch.Start(ResourceRoomId);
        AwaitBox();
        var offer = Describe(ResourceRoomEntity.Data!);
        for (var index = 0; index < ResourceRoomEntity.BundleCount; index++)
        {
            var bundle = ResourceRoomEntity.Data!.resourceList[index];
            var button = Bundle(index);
            Assert.Equal($"鸟 共 {bundle.birdList.Sum(static bird => bird.number)} 个", Shown(button.GetChildOrThrow("birdText")));
            Assert.Equal($"被动道具 共 {bundle.passivePropList.Sum(static prop => prop.number)} 个", Shown(button.GetChildOrThrow("passivePropText")));
            // Compares the numbers in list order, so an entry that is swapped, missing or extra
            // fails.
            Assert.Equal(bundle.birdList.Select(static bird => bird.number.ToString(System.Globalization.CultureInfo.InvariantCulture)),
                button.GetChildOrThrow<UiList>("birdList").Children.Select(static item => Shown(((UiComponent)item).GetChildOrThrow("number"))));
        }

        RestartAtTitle();
        TowerStatic.LoadTowerContinue();
        AwaitBox();
        // Compares text and not objects, since only the content has to survive the restart.
        Assert.Equal(offer, Describe(ResourceRoomEntity.Data!));

        // Bundle and bird counts are both taken before the click, because confirming clears the
        // run's resourceData and changes the counts.
        var chosen = ResourceRoomEntity.Data!.resourceList[2];
        var birds = SaveDataConstant.TowerCurrentData.assetsEntity.birdDic.ToDictionary(static pair => pair.Key, static pair => pair.Value.number);
        // A box that has finished its transition is not enough: a room ignores a close until its
        // opening time has passed, so these frames must run before the confirm.
        Host.RunFrames(OpenedFrames);
        Click(Bundle(2));
        Click("ResourceRoomBox/confirm");

        Assert.Null(SaveDataConstant.TowerCurrentData.resourceData);
        foreach (var (id, number) in birds)
        {
            // Entries of one bird are summed because a bundle can hold the same kind more than
            // once: entries of 2 and 3 must raise its count by 5.
            Assert.Equal(number + chosen.birdList.Where(bird => bird.id == id).Sum(static bird => bird.number), SaveDataConstant.TowerCurrentData.assetsEntity.birdDic[id].number);
        }
    }

    private UiComponent Bundle(int index) => (UiComponent)Ui.Find<UiList>("ResourceRoomBox/list").GetChildAt(index);

    /// <summary>
    /// Polls with a null check because the body box or its resource box may not exist yet while the
    /// room map loads.
    /// </summary>
    private void AwaitBox() =>
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.ResourceCom is { isOpen: true, IsInTransition: false }, 1200, "the resource box stands");

    private static string Describe(ResourceData data) =>
        string.Join("; ", data.resourceList.Select(static bundle =>
            string.Join(",", bundle.birdList.Select(static bird => $"{bird.id}×{bird.number}")) + "|" +
            string.Join(",", bundle.activePropList.Select(static prop => $"{prop.rank}/{prop.id}×{prop.number}")) + "|" +
            string.Join(",", bundle.passivePropList.Select(static prop => $"{prop.rank}/{prop.id}×{prop.number}"))));
}
