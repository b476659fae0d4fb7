/*
 * Follows the preview show from the editor into its battle scene and back, and checks the rules it
 * uses for sounds and order. MapOf builds a map of a given size and OpenWithMap puts it into the
 * editor without storing it first. The show test counts running tweens and routines before and
 * after, so anything left behind shows as a difference. The sound and order tests call ShowOrder
 * directly and need no running game.
 */
using System.Numerics;
using Engine;
using Engine.Rendering;
using Engine.UI;
using FGUI;
using Game.Constant;
using Game.Enum;
using MapEditor.Entity;
using MapEditor.Enum;
using MapEditor.Manager;
using MapEditor.Static;
using Save.Data;
using TestShow.Manager;

namespace Game.Tests.editor;

/// <summary>The editor's preview show: the map flies in, is cleared, and the editor comes back as it was.</summary>
public sealed class PreviewShowTests : EditorScreenTestBase
{
    /// <summary>Seconds the editor show lasts with the scene's settings: shown for 3 × 2 s, then cleared in 0.3 s.</summary>
    private const float ShowSeconds = 6.3f;

    [Fact]
    public void The_show_lands_every_body_on_its_place_and_returns_to_the_editor_without_leaving_anything_running()
    {
        // Five bodies are the fewest the show accepts; the next test has the preview refused with
        // four.
        var map = MapOf(5);
        OpenWithMap(map);
        // Lets the tweens of the opening editor run out, so that the count taken next is a resting
        // level to compare with at the end.
        Host.RunFrames(60);
        var (tweens, routines) = Running();

        Assert.True(MapEditorManager.Instance!.StartTestShow());
        Host.RunUntil(static () => TestShowManager.Instance is not null && GameConstant.GameMode == GameMode.Area, 10, "the show's start");
        var started = EngineRuntime.Current.Clock.UnscaledTime;

        // Every body has landed by 5.4 s; the clearing starts at 6 s.
        Host.RunFrames(340);
        var battle = TestShowManager.Instance!.battle!;
        // The lists are compared in order, so each body must stand on the place of its own record
        // and not merely on some place of the map.
        Assert.Equal(map.buildingList.Select(static record => record.position), battle.buildingList.Select(static building => Flat(building.Transform.Position)));
        Assert.Equal(map.pigList.Select(static record => record.position), battle.pigList.Select(static pig => Flat(pig.Transform.Position)));
        Assert.All(battle.buildingList, static building => Assert.True(building.attr.isInvincible && !building.Enabled));
        Assert.All(battle.slingshotTransform!.GameObject.GetComponentsInChildren<SpriteRenderer>(),
            static sprite => Assert.Equal(1f, sprite.Material.GetFloat(MaterialParameters.DissolveValue)));

        Host.RunUntil(static () => MapEditorManager.Instance is not null, 120, "the editor after the show");
        // The start is read some frames into the show and the end is noticed on a whole frame,
        // hence the small margins around 6.3 seconds.
        Assert.InRange(EngineRuntime.Current.Clock.UnscaledTime - started, ShowSeconds - 0.05, ShowSeconds + 0.1);
        Assert.Equal(GameMode.EditorMap, GameConstant.GameMode);
        // The same settling time as before the first count, so both counts are taken at rest.
        Host.RunFrames(60);
        Assert.Null(TestShowManager.Instance);
        // The editor is rebuilt from the map: 3 buildings and 2 pigs again.
        Assert.Equal(5, MapEditorManager.Instance!.buildingList.Count + MapEditorManager.Instance.pigList.Count);
        Assert.Equal((tweens, routines), Running());
    }

    [Fact]
    public void The_preview_button_with_four_bodies_stores_the_map_and_says_why_the_editor_stays()
    {
        OpenWithMap(MapOf(4));
        var editor = MapEditorManager.Instance!;
        // The modes run in a ring, so the clicks reach Show from whichever mode the editor opened
        // in.
        while (editor.currentMode != MapEditorModeEnum.Show)
        {
            Click("MapEditorBox/main0/mode");
        }

        var preview = (UiButton)FGUIConstant.MapEditorBox!.component.GetChildOrThrow<UiList>("main0/option5List").GetChildAt(0);
        Assert.Equal("预览展示", preview.Title);
        Click(preview);

        // The same manager instance means the editor was never left. The map is stored all the
        // same, which the modified flag and the count of 4 show.
        Assert.Same(editor, MapEditorManager.Instance);
        Assert.True(EditorMapStatic.currentMap.isModified);
        Assert.Equal(4, EditorMapStatic.currentMap.buildingNumber + EditorMapStatic.currentMap.pigNumber);
        Assert.Contains("多于 4 个", Shown(FGUIConstant.MapEditorBox.editorTextBox.GetChildOrThrow("text")), StringComparison.Ordinal);
    }

    /// <summary>
    /// The count is the bodies divided by five, rounded down and capped at 30: 149 gives 29, 150
    /// gives 30, and 400 would give 80 without the cap.
    /// </summary>
    public static TheoryData<int, int> AppearSoundCases => new()
    {
        { 4, 0 }, { 5, 1 }, { 149, 29 }, { 150, 30 }, { 154, 30 }, { 155, 30 }, { 400, 30 },
    };

    [Theory]
    [MemberData(nameof(AppearSoundCases))]
    public void A_level_plays_one_appear_sound_for_every_five_bodies_up_to_thirty(int bodies, int sounds) =>
        Assert.Equal(sounds, ShowOrder.AppearSoundCount(bodies));

    [Fact]
    public void Bodies_appear_by_height_or_by_side_and_hundredths_of_a_unit_apart_count_as_level()
    {
        // The last two points differ by only 0.004 in height, which must count as level.
        Vector2[] points = [new(0f, 2f), new(3f, -1f), new(1f, 5f), new(2f, 5.004f)];

        // Order 4 runs from the top down. A strict comparison would put 5.004 before 5; as level
        // points, the two keep their order in the list.
        Assert.Equal([new(1f, 5f), new(2f, 5.004f), new(0f, 2f), new(3f, -1f)], Arranged(points, 4));
        Assert.Equal([new(3f, -1f), new(0f, 2f)], Arranged(points, 5)[..2]);
        // Order 2 runs from left to right and order 3 from right to left, while 7 leaves the list
        // as it was given.
        Assert.Equal([new(0f, 2f), new(1f, 5f), new(2f, 5.004f), new(3f, -1f)], Arranged(points, 2));
        Assert.Equal([new(3f, -1f), new(2f, 5.004f), new(1f, 5f), new(0f, 2f)], Arranged(points, 3));
        Assert.Equal(points, Arranged(points, 7));
    }

    private static Vector2[] Arranged(Vector2[] points, int order)
    {
        // Arrange sorts the list it is given, so it gets a copy and the points stay in their first
        // order for the next check.
        var list = points.ToList();
        ShowOrder.Arrange(list, order, static point => point);
        return [.. list];
    }

    /// <summary>A map of <paramref name="bodies"/> buildings and pigs, alternately, on a row right of the slingshot.</summary>
    private static MapEntity MapOf(int bodies)
    {
        var map = new MapEntity { slingshotEntity = new() { position = new Vector2(-8f, 0f) } };
        for (var i = 0; i < bodies; i++)
        {
            // Even indexes are buildings at height 0.5, odd ones pigs at height 2, each 2 further
            // right: five bodies make 3 buildings and 2 pigs, the last building at (8, 0.5).
            var at = new Vector2(2f * i, i % 2 == 0 ? 0.5f : 2f);
            if (i % 2 == 0)
            {
                map.buildingList.Add(new() { type = 1, id = 1, position = at });
            }
            else
            {
                map.pigList.Add(new() { type = 2, id = 101, position = at });
            }
        }

        return map;
    }

    private void OpenWithMap(MapEntity map)
    {
        StartAtTitle();
        // Set directly and then opened through CurrentSlot, which keeps the map in hand; opening
        // slot 7 by number could load another in its place.
        EditorMapStatic.currentMap = new MapData.MapItemData { id = 7, title = "展示", map = map };
        OpenEditor(EditorMapStatic.CurrentSlot);
        FGUIConstant.MapEditorTeachBox!.Close();
        Host.RunFrames(BoxFrames);
    }

    private static (int Tweens, int Routines) Running() => (EngineRuntime.Current.Tweens.Count, EngineRuntime.Current.Routines.Count);

    /// <summary>
    /// Drops the depth and rounds to thousandths, so that exact equality with the recorded
    /// positions does not fail on float noise.
    /// </summary>
    private static Vector2 Flat(Vector3 position) => new(MathF.Round(position.X, 3), MathF.Round(position.Y, 3));
}
