/*
 * Covers two uses of the test show's main box. In the first, the show is held at each level while
 * a button either stores the view as the level's end camera or skips on, and the result is read
 * back from the loaded templates. In the second, a bare level entity with chosen author fields is
 * handed to `ShowAuthor` and the panel is inspected after its frames have run. `EndCamera` serves
 * only the first, the `AuthorCases` rows only the second.
 */
using System.Numerics;
using Building.Entity;
using Engine;
using Engine.UI;
using FGUI;
using Game.Manager;
using Game.Util;
using Level.Entity;
using MapEditor.Check;
using TestShow.Manager;

namespace Game.Tests.editor;

/// <summary>The show screen over the area show: the author panel, and the camera tool that frames each level.</summary>
public sealed class ShowScreenTests : EditorScreenTestBase
{
    [Fact]
    public void The_camera_tool_writes_the_view_into_the_shown_areas_template_and_moves_on_keeping_a_background_both_levels_share()
    {
        StartAtTitle();
        // The area and the camera flag are set through a hook registered before the load, because
        // the manager they belong to comes with the scene.
        TitleSwitch.AtNextScene(ShowSwitch.AreaShowScene, static () => (TestShowManager.Instance!.areaId, TestShowManager.Instance.isSetCamera) = (2, true));
        GameUtils.LoadScene(ShowSwitch.AreaShowScene);
        Host.RunUntil(static () => TestShowManager.Instance is { isSetCameraLevel: true }, 60, "the first level held for its camera");
        var show = TestShowManager.Instance!;
        Assert.True(FGUIConstant.TestShowMainBox!.component.GetChildOrThrow("g1").IsShown);
        // Kept as a reference, so that the check after the move to the second level can tell the
        // same background object from an equal new one.
        var background = show.tempBackgroundObj!.GetComponentInChildren<BackgroundEntity>()!;
        var view = CameraManager.Instance!.virtualCamera!;
        view.Transform.Position = new Vector3(3.5f, 4.25f, -10f);
        view.OrthographicSize = 7.5f;

        Click("TestShowMainBox/g1/setCamera1");

        var name = TestShowManager.FileName(show.levelObjList[0]);
        Assert.Equal((new Vector2(3.5f, 4.25f), 7.5f), EndCamera("Prefabs/Area/Area2/" + name));
        // Area 1 is read under the same file name and must stay untouched, which shows that the
        // write went to the shown area.
        Assert.Equal((Vector2.Zero, 0f), EndCamera("Prefabs/Area/Area1/" + name));
        // Waiting for the flag alone could succeed while the first level is still held, so the
        // current level is compared as well.
        Host.RunUntil(() => show is { isSetCameraLevel: true } && show.currentAssetsEntity == show.levelAssetsList[1], 60, "the second level held");
        Assert.Same(background, show.tempBackgroundObj.GetComponentInChildren<BackgroundEntity>());
        Assert.Null(show.battle!.backgroundTransform!.GameObject.GetComponentInChildren<BackgroundEntity>());
        // A view that differs from the stored zero makes an unwanted write visible: `setCamera0`
        // must move on without saving it.
        view.Transform.Position = new Vector3(9f, 9f, -10f);

        Click("TestShowMainBox/g1/setCamera0");

        Assert.Equal((Vector2.Zero, 0f), EndCamera(show.levelObjList[1].Path));
        Host.RunUntil(() => show.currentAssetsEntity == show.levelAssetsList[2], 60, "the third level");
    }

    public static TheoryData<string, bool, string, string, bool, bool> AuthorCases => new()
    {
        // No author: the anonymous name and the placeholder portrait; no mark.
        { "", false, "", "匿名", false, false },
        // The rival's mark without a note.
        { "青草工坊", true, "", "青草工坊", true, false },
        // The mark with its note.
        { "青草工坊", true, "它动过这里", "青草工坊", true, true },
    };

    [Theory]
    [MemberData(nameof(AuthorCases))]
    public void The_author_panel_names_the_author_and_shows_the_rivals_mark_and_note_only_when_there_is_one(
        string author, bool modified, string note, string shownAuthor, bool markShown, bool noteShown)
    {
        StartAtTitle();
        var level = new GameObject("level").AddComponent<LevelAssetsEntity>();
        (level.authorText, level.isKesmarModify, level.modifyText, level.rank) = (author, modified, note, 3);
        var box = FGUIConstant.TestShowMainBox!;

        box.ShowAuthor(level);
        // The panel needs these frames before its alpha is expected to be 1.
        Host.RunFrames(BoxFrames);

        var panel = box.component.GetChildOrThrow<UiComponent>("g0");
        Assert.Equal(1f, panel.Alpha);
        Assert.Equal(shownAuthor, Shown(panel.GetChildOrThrow("authorText")));
        // The portrait path is written out for the one name used in the rows, so a row with
        // another author needs this line changed too.
        Assert.Equal(author.Length == 0 ? FGUI.Util.FGUIUtils.NoHeadPortrait : "Sprites/Author/青草工坊", panel.GetChildOrThrow<UiLoader>("authorIcon").Url);
        Assert.Equal((markShown, noteShown), (panel.GetChildOrThrow("modify").Visible, panel.GetChildOrThrow("modifyText").Visible));
        if (noteShown)
        {
            Assert.Equal(note, Shown(panel.GetChildOrThrow("modifyText")));
        }
    }

    /// <summary>
    /// Reads the template's prototype instead of an object in the scene, so it sees what the camera
    /// tool wrote to the template. Inactive children are searched as well.
    /// </summary>
    private static (Vector2 Position, float Zoom) EndCamera(string path)
    {
        var option = EngineRuntime.Current.Templates.Load(path).Prototype.GetComponentInChildren<LevelAssetsEntity>(includeInactive: true)!.showOption;
        return (option.endCameraPosition, option.endCameraZoom);
    }
}
