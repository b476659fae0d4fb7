using System.Numerics;
using Building.Entity;
using Building.Enum;
using Engine.UI;
using FGUI;
using Level.Static;
using MapEditor.Manager;
using MapEditor.Static;

namespace Game.Tests.editor;

/// <summary>
/// The wall-style pop-up over assets of the test's own, since no shipped building is a static wall piece: two pieces
/// of one shape in ground styles 0 and 3, beside the shipped special building that shares the first piece's id range.
/// </summary>
public sealed class WallStyleTests : EditorScreenTestBase
{
    private const string Box = "MapEditorBox";
    private const string SwitchButton = Box + "/main0/option4/switchButton";
    private const int Slot = 14;

    /// <summary>The piece of style 3 where the style-0 piece stood, turned as it was.</summary>
    private static readonly (int Id, Vector2 At, float Angle) SwappedPose = (1235, new Vector2(3f, 0.5f), 90f);

    private static MapEditorManager Editor => MapEditorManager.Instance!;

    [Fact]
    public void A_chosen_swatch_swaps_the_selected_wall_piece_in_place_and_the_swap_survives_a_store_and_reload()
    {
        Assets.CopyShippedResources(static _ => true);
        WriteWallPiece(1205);
        WriteWallPiece(1235);
        StartAtTitle(Assets);
        OpenEditor(Slot);
        FGUIConstant.MapEditorTeachBox!.Close();
        Click(Box + "/main0/mode");

        // The special building numbered like a wall piece is no wall piece: it offers no styles.
        var medal = Editor.CreateBuilding(Template(BuildingType.Special, 205), -2f, 0.5f)!;
        Editor.SetCurrentBody(medal, false);
        Assert.False(Ui.Find(SwitchButton).Visible);
        Editor.ConfirmCurrentBody();

        var wall = Editor.CreateBuilding(Template(BuildingType.Static, 1205), 3f, 0.5f)!;
        wall.Transform.LocalRotation = 90f;
        Editor.SetCurrentBody(wall, false);
        Assert.True(Ui.Find(SwitchButton).Visible);
        Click(SwitchButton);
        var popup = FGUIConstant.MapEditorBox!.editorStaticBuildingBox;
        var swatches = popup.GetChildOrThrow<UiList>("colorList");
        Assert.True(UiRoot.Current.IsPopupShowing(popup));
        Assert.Equal(
            [.. Enumerable.Range(0, 8).Select(static style => "Sprites/Building/Static/Wall/" + style)],
            swatches.Children.Select(static button => ((UiComponent)button).GetChildOrThrow<UiLoader>("icon").Url));

        Click(swatches.GetChildAt(3));
        Assert.False(UiRoot.Current.IsPopupShowing(popup));
        Assert.Empty(Editor.currentBodyList);
        var swapped = Assert.Single(Editor.buildingList, static building => building.buildingTypeIndex == (int)BuildingType.Static);
        Assert.Equal(SwappedPose, Pose(swapped));
        Click(Box + "/main0/exit");

        RestartAtTitle();
        OpenEditor(Slot);
        var stored = EditorMapStatic.currentMap.map!.buildingList;
        Assert.Equal([205, 1235], stored.Select(static building => building.id).Order());
        var reloaded = Assert.Single(Editor.buildingList, static building => building.buildingTypeIndex == (int)BuildingType.Static);
        Assert.Equal(SwappedPose, Pose(reloaded));
    }

    private static (int Id, Vector2 At, float Angle) Pose(BuildingEntity building)
    {
        var at = building.Transform.Position;
        return (building.id, new Vector2(MathF.Round(at.X, 3), MathF.Round(at.Y, 3)), MathF.Round(building.Transform.LocalRotation, 3));
    }

    private static BuildingEntity Template(BuildingType type, int id) => LevelCommonStatic.buildingPrefabDic[type][id];

    /// <summary>A static wall piece of id <paramref name="id"/>: the shipped stone square refiled under the static category.</summary>
    private void WriteWallPiece(int id)
    {
        var stone = File.ReadAllText(Path.Combine(Support.TestAssets.ShippedRoot, "Resources", "Prefabs", "Building", "Stone", "1.json"));
        var piece = stone
            .Replace("\"id\": 1,", $"\"id\": {id},", StringComparison.Ordinal)
            .Replace("\"buildingType\": \"Stone\"", "\"buildingType\": \"Static\"", StringComparison.Ordinal)
            .Replace("\"buildingTypeIndex\": 2", "\"buildingTypeIndex\": 6", StringComparison.Ordinal);
        Assets.WriteTemplate("Prefabs/Building/Static/" + id, piece);
    }
}
