/*
 * Checks the floor previews of the room choice on a run brought to its first choice by the
 * constructor. Preview k joins four things by the same index: the room in the run's list, the list
 * item, the object holding the floor's copy, and the camera that draws into the item's texture.
 * The first two tests look at what fills those slots and when a copy is made or left alone. The
 * last two check the pan alone: where it turns, then its whole course stepped by hand.
 */
using Engine.Rendering;
using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Manager;
using Game.Tests.screens;
using Save.Constant;
using Tower.Check;
using Tower.Entity.Room;
using Tower.Manager;

namespace Game.Tests.tower.Rooms;

/// <summary>The room choice's floor previews: which rooms show one, the copy of the floor in its slot, and the camera's pan over it.</summary>
public sealed class RoomPreviewTests : ScreenTestBase
{
    public RoomPreviewTests()
    {
        StartAtTitle();
        RoomMapSwitch.Start();
        Host.RunUntil(() => FGUIConstant.TowerBodyBox?.SelectRoomCom is { isOpen: true, IsInTransition: false }, 1200, "the room choice stands");
    }

    private static List<Tower.Entity.RoomEntity> Rooms => SaveDataConstant.TowerCurrentData.roomList;

    [Fact]
    public void Each_battle_room_shows_its_floor_in_its_own_slot_named_after_the_floor_and_other_rooms_their_picture()
    {
        var items = Ui.Find<UiList>("SelectRoomBox/roomList");
        for (var k = 0; k < Rooms.Count; k++)
        {
            // The cast to BattleRoomEntity holds because the first choice of a run offers battles
            // only.
            var item = (UiComponent)items.GetChildAt(k);
            var floor = SelectRoomBoxEntity.GetLevelAssetsEntity(((BattleRoomEntity)Rooms[k]).currentLevelPath)!;
            Assert.True(item.GetChildOrThrow("room/renderer").Visible);
            Assert.Equal(SelectRoomBoxEntity.RoomRenderList[k].Name, item.GetChildOrThrow<UiGraph>("room/renderer/graph").RenderTexture);
            Assert.Equal(floor.GameObject.Name, Shown(item.GetChildOrThrow("room/subTitle")));
            var copies = TowerManager.Instance!.roomPreviewObjList[k].GetComponentsInChildren<SpriteRenderer>();
            // The floor is counted with its inactive sprites, the copy without asking for them, so
            // a sprite left out or left inactive in the copy breaks the equality.
            Assert.Equal(floor.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Count, copies.Count);
            // Each slot has its own height, and a copy must stay between 20 below and 40 above it,
            // which keeps it with the camera of its own slot.
            Assert.All(copies, copy => Assert.InRange(copy.Transform.Position.Y, TowerManager.PreviewOffset(k) - 20, TowerManager.PreviewOffset(k) + 40));
            Assert.Same(SelectRoomBoxEntity.RoomRenderList[k], CameraManager.Instance!.towerRoomCameraList[k].TargetTexture);
        }

        // A row of rooms that follow a battle: none is a battle, and one battle room without a floor keeps its own subtitle.
        var camp = TowerManager.GetRoom(2, 1);
        // Made directly by GetRoom, this battle has no floor path, which is the case that must
        // leave the subtitle alone.
        var battle = (BattleRoomEntity)TowerManager.GetRoom(0, 1);
        battle.subTitle = "未定";
        SaveDataConstant.TowerCurrentData.roomList = [camp, battle];
        // Counted before the update, to show that a battle without a floor neither adds a copy to
        // slot 1 nor takes one away.
        var before = TowerManager.Instance!.roomPreviewObjList[1].Transform.ChildCount;
        FGUIConstant.TowerBodyBox!.SelectRoomCom!.Update();
        Assert.False(((UiComponent)items.GetChildAt(0)).GetChildOrThrow("room/renderer").Visible);
        Assert.True(((UiComponent)items.GetChildAt(1)).GetChildOrThrow("room/renderer").Visible);
        Assert.Equal("未定", Shown(((UiComponent)items.GetChildAt(1)).GetChildOrThrow("room/subTitle")));
        Assert.Equal(before, TowerManager.Instance.roomPreviewObjList[1].Transform.ChildCount);
    }

    [Fact]
    public void A_preview_made_again_replaces_the_last_copy_and_restarts_the_pan()
    {
        var path = ((BattleRoomEntity)Rooms[0]).currentLevelPath;
        var floor = SelectRoomBoxEntity.GetLevelAssetsEntity(path)!;
        var count = floor.GameObject.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Count;

        // Slot 0 already holds a copy from the opened choice, so this call makes the second one.
        TowerManager.Instance!.CreateLevelPreview(0, floor);
        // The count waits a frame, so that a replaced copy has time to leave; two copies standing
        // together would double it.
        Host.RunFrames(1);

        Assert.Equal(count, TowerManager.Instance.roomPreviewObjList[0].Transform.ChildCount);
        // A null floor and a slot index equal to PreviewCount are both passed over: neither
        // throws, and slot 0 keeps its copy.
        TowerManager.Instance.CreateLevelPreview(0, null);
        TowerManager.Instance.CreateLevelPreview(TowerManager.PreviewCount, floor);
        Host.RunFrames(1);
        Assert.Equal(count, TowerManager.Instance.roomPreviewObjList[0].Transform.ChildCount);
    }

    /// <summary>
    /// The view reaches 7 to each side, so a floor from 0 to 30 turns at 7 and 23. At a width of 14
    /// both ends meet at 7. From 2 to 10 they would cross, at 9 and 3, so both become the middle,
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 7f, 23f)]
    [InlineData(0f, 14f, 7f, 7f)]
    [InlineData(2f, 10f, 6f, 6f)]
    public void The_pan_turns_where_the_square_view_just_reaches_the_floors_ends(float left, float right, float near, float far)
    {
        Assert.Equal((near, far), TowerManager.PanEnds(left, right));
    }

    [Fact]
    public void The_camera_runs_from_the_middle_to_the_far_side_then_swings_back_and_forth_and_rests_after_the_last_swing()
    {
        var camera = CameraManager.Instance!.towerRoomCameraList[0];
        camera.Transform.Position = new System.Numerics.Vector3(0f, 105f, -10f);
        // The enumerator is advanced by hand, one step for each frame, so no scene frames run
        // between positions and the camera moves by this pan alone.
        var pan = TowerManager.MoveRoomCamera(camera, near: 2f, far: 10f);
        var frameTime = Host.FrameTime;
        var positions = new List<float>();
        while (pan.MoveNext())
        {
            positions.Add(camera.Transform.Position.X);
        }

        // Each leg ends exactly on its side; the swings turn once at each side, and the pan ends on the far side.
        var directions = positions.Zip(positions.Skip(1), static (a, b) => MathF.Sign(b - a)).Where(static sign => sign != 0).ToList();
        // Steps without movement were dropped above, so a turn is a pair of neighbouring steps
        // with opposite signs. One swing goes from far to near and back, which makes two turns.
        var turns = directions.Zip(directions.Skip(1)).Count(static pair => pair.First != pair.Second);
        var seconds = positions.Count * frameTime;
        // The pan starts at the middle of 2 and 10, which is 6, whatever x the camera had. The
        // first step covers one frame's share of the 4 units to the far side.
        Assert.Equal(6f + (4f * frameTime / TowerManager.FirstLegSeconds), positions[0], 3);
        Assert.All(positions, static x => Assert.InRange(x, 2f, 10f));
        Assert.Equal((2 * TowerManager.Swings, 10f), (turns, positions[^1]));
        // The time is one first leg plus two legs for each swing; the upper bound leaves 62 frames
        // for steps beyond the legs themselves.
        Assert.InRange(seconds, TowerManager.FirstLegSeconds + (2 * TowerManager.Swings * TowerManager.SwingLegSeconds), TowerManager.FirstLegSeconds + (2 * TowerManager.Swings * TowerManager.SwingLegSeconds) + (62 * frameTime));
        // Only x may change; the height set above is what keeps a camera on its own slot.
        Assert.Equal((105f, -10f), (camera.Transform.Position.Y, camera.Transform.Position.Z));
    }
}
