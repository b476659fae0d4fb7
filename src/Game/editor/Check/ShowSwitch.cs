using Engine;
using FGUI;
using Game.Util;
using MapEditor.Manager;
using MapEditor.Static;
using TestShow.Manager;

namespace MapEditor.Check;

/// <summary>
/// Program switches for checks and screenshots of the preview shows: the editor's show of the map on a slot, as its
/// show mode's preview button starts it, and the area show of the scene "TestShow", which nothing in the game opens;
/// and of the editor's wall-style pop-up, which only a selected static wall piece offers.
/// </summary>
public sealed class ShowSwitch : Component
{
    /// <summary>The scene of the area show.</summary>
    public const string AreaShowScene = "TestShow";

    /// <summary>Frames the editor or the title stands before the show starts, so its boxes have finished opening.</summary>
    public const int WaitFrames = 30;

    private Action _start = static () => { };
    private int _frames;

    /// <summary>Once the editor next stands, the preview show of its map starts.</summary>
    public static void PreviewInEditor() => AtNextScene(EditorMapStatic.EditorScene, static () =>
    {
        if (MapEditorManager.Instance?.StartTestShow() == false)
        {
            global::Util.Debug.LogError($"预览展示需要多于 {MapEditorManager.MostUnshownBodies} 个建筑和猪，这张地图没有。");
        }
    });

    /// <summary>Once the editor next stands, its wall-style pop-up opens.</summary>
    public static void WallStylesInEditor() => AtNextScene(EditorMapStatic.EditorScene, static () => FGUIConstant.MapEditorBox?.ShowWallStyles());

    /// <summary>Once the title next stands, the area show of <paramref name="areaId"/> opens, setting cameras with <paramref name="isSetCamera"/>.</summary>
    public static void AreaShowFromTitle(int areaId, bool isSetCamera) => AtNextScene("Title", () =>
    {
        TitleSwitch.AtNextScene(AreaShowScene, () =>
        {
            if (TestShowManager.Instance is { } show)
            {
                show.areaId = areaId;
                show.isSetCamera = isSetCamera;
            }
        });
        GameUtils.LoadScene(AreaShowScene);
    });

    /// <summary>Runs <paramref name="start"/> <see cref="WaitFrames"/> frames after the scene <paramref name="scene"/> next loads.</summary>
    private static void AtNextScene(string scene, Action start) =>
        TitleSwitch.AtNextScene(scene, () => new GameObject(nameof(ShowSwitch)).AddComponent<ShowSwitch>()._start = start);

    protected override void Update()
    {
        if (++_frames == WaitFrames)
        {
            _start();
            Destroy(GameObject);
        }
    }
}
