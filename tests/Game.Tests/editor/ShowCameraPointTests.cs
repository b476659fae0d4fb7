/*
 * Checks the camera points of a map's show in two ways. The default positions are computed by
 * static methods of `MapEditorManager` and compared with hand-worked values. The last test then
 * goes through the editor: it places three bodies, switches to show mode, picks and confirms
 * points, and removes one. There the item cells, the marker slots and the stored options must
 * agree: slot 0 is the start, slots 1 to 3 are the middles and slot 4 is the end.
 */
using System.Numerics;
using Building.Enum;
using Engine.Rendering;
using FGUI;
using Game.Manager;
using Game.Tests.screens;
using Level.Static;
using MapEditor.Enum;
using MapEditor.Manager;
using MapEditor.Static;

namespace Game.Tests.editor;

/// <summary>The show's camera points: their defaults from the placed bodies, and their markers and path in the editor.</summary>
public sealed class ShowCameraPointTests : EditorScreenTestBase
{
    /// <summary>
    /// The ten and eleven point rows guard the switch between the two rules. Averaging the three
    /// leftmost of the ten would give a height of 2 instead of 1. Eleven points use 11 / 3 = 3 of
    /// them, with heights 0, 1 and 2 and a mean of 1.
    /// </summary>
    public static TheoryData<Vector2[], Vector2> StartCases => new()
    {
        // Three points: the leftmost point's height, whatever order they come in.
        { [new(4f, 9f), new(-2f, 1f), new(3f, 5f)], new(-2f, 1f) },
        // Ten points: still the leftmost point's height.
        { [.. Enumerable.Range(0, 10).Select(static i => new Vector2(i, i + 1f))], new(0f, 1f) },
        // Eleven points: the mean height of the three leftmost.
        { [.. Enumerable.Range(0, 11).Select(static i => new Vector2(10 - i, 10 - i))], new(0f, 1f) },
        // Twelve points: the mean of the four leftmost.
        { [.. Enumerable.Range(0, 12).Select(static i => new Vector2(i, i * 2f))], new(0f, 3f) },
    };

    [Theory]
    [MemberData(nameof(StartCases))]
    public void The_start_default_stands_at_the_leftmost_body_at_its_height_or_the_mean_of_the_leftmost_third(Vector2[] bodies, Vector2 start) =>
        Assert.Equal(start, MapEditorManager.StartCameraPoint(bodies));

    [Fact]
    public void The_end_default_frames_the_bodies_and_the_middle_default_is_the_most_isolated_body()
    {
        // The bodies span x from -5 to 15 and y from 0 to 6, so the centre is (5, 3), and the zoom
        // of 10 is half the width.
        Assert.Equal((new Vector2(5f, 3f), 10f), MapEditorManager.EndCameraPoint([new(-5f, 0f), new(15f, 6f), new(2f, 1f)]));
        // Despite its name, `FindDensestPoint` returns the point farthest from the others, here x
        // = 10 against 0 and 1. Coinciding points give their shared position, and an empty list
        // gives zero.
        Assert.Equal(new Vector2(10f, 0f), MapEditorManager.FindDensestPoint([new(0f, 0f), new(1f, 0f), new(10f, 0f)], 5));
        Assert.Equal(new Vector2(2f, 2f), MapEditorManager.FindDensestPoint([new(2f, 2f), new(2f, 2f)], 5));
        Assert.Equal(Vector2.Zero, MapEditorManager.FindDensestPoint([], 5));
    }

    [Fact]
    public void Picked_points_get_markers_joined_in_path_order_and_a_removed_middle_drops_out_of_the_path()
    {
        OpenInBuildingMode(12);
        var editor = MapEditorManager.Instance!;
        var block = LevelCommonStatic.buildingPrefabDic[BuildingType.Wooden].Values.First();
        // These bodies have the same extremes as the static case above, so the end default must
        // again be (5, 3) with zoom 10.
        foreach (var x in new[] { -5f, 2f, 15f })
        {
            editor.CreateBuilding(block, x, x == 15f ? 6f : 0f);
        }

        editor.ConfirmCurrentBody();
        while (editor.currentMode != MapEditorModeEnum.Show)
        {
            Click("MapEditorBox/main0/mode");
        }

        Click("MapEditorBox/itemList/item4/building");
        Assert.Equal((new Vector2(5f, 3f), 10f), (editor.showOption.endCameraPosition, editor.showOption.endCameraZoom));
        var view = CameraManager.Instance!.virtualCamera!;
        // Until it is confirmed, the picked point follows the view as frames run. After the
        // confirm the same kind of move must leave the stored position alone.
        view.Transform.Position = new Vector3(6f, 4f, -10f);
        Host.RunFrames(2);
        Assert.Equal(new Vector2(6f, 4f), editor.showOption.endCameraPosition);
        Click("MapEditorBox/main0/option4/confirmButton");
        view.Transform.Position = new Vector3(0f, 1f, -10f);
        Host.RunFrames(2);
        Assert.Equal(new Vector2(6f, 4f), editor.showOption.endCameraPosition);

        foreach (var cell in new[] { 0, 1, 2 })
        {
            Click($"MapEditorBox/itemList/item{cell}/building");
            view.Transform.Position += new Vector3(1f, 0f, 0f);
            Host.RunFrames(2);
            editor.ConfirmCurrentCamera();
        }

        // Slot 3 was not picked, so it has no marker, while slot 4 kept the one from the end point
        // confirmed earlier.
        Assert.Equal([true, true, true, false, true], Enumerable.Range(0, 5).Select(slot => editor.CameraMarker(slot) is not null));
        Click("MapEditorBox/itemList/item2/building");
        Click("MapEditorBox/main0/option4/removeButton");
        Assert.Equal(Vector2.Zero, editor.showOption.middleCameraPosition1);
        // The path is checked only after another frame has run, so that the lines can follow the
        // removal.
        Host.RunFrames(1);

        // start → middle 0 → end: each line runs from its marker to the next one's; the last marker draws none.
        var (start, middle, end) = (editor.CameraMarker(0)!, editor.CameraMarker(1)!, editor.CameraMarker(4)!);
        Assert.Null(editor.CameraMarker(2));
        Assert.Equal([start.Transform.Position, middle.Transform.Position], start.GetComponent<LineRenderer>()!.Positions);
        Assert.Equal([middle.Transform.Position, end.Transform.Position], middle.GetComponent<LineRenderer>()!.Positions);
        Assert.Empty(end.GetComponent<LineRenderer>()!.Positions);

        Click("MapEditorBox/main0/mode");
        Assert.False(start.ActiveSelf || middle.ActiveSelf || end.ActiveSelf);
    }
}
