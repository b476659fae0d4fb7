using Audio.Manager;
using Engine.UI;
using Save.Constant;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "MapEditorMenuBox": the editor's pause menu. Three volumes and the frame and low-quality flags it shares
/// with the game's settings, the editor's direction-pad choice, and the ways to the shortcut keys, the contribution
/// notes and the teaching pages. Every change is written into the records at once and shown by the editor screen.
/// </summary>
/// <remarks>The widgets are set from the records once, when the box starts.</remarks>
public sealed class MapEditorMenuBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    private static readonly IReadOnlyList<(string Name, Func<GameMenuData, float> Get, Action<GameMenuData, float> Set)> Volumes =
    [
        (nameof(GameMenuData.masterVolume), static m => m.masterVolume, static (m, v) => m.masterVolume = v),
        (nameof(GameMenuData.musicVolume), static m => m.musicVolume, static (m, v) => m.musicVolume = v),
        (nameof(GameMenuData.uiVolume), static m => m.uiVolume, static (m, v) => m.uiVolume = v),
    ];

    /// <summary>The toggles by name, each reading and writing its flag in one of the two records.</summary>
    private static readonly IReadOnlyList<(string Name, Func<bool> Get, Action<bool> Set)> Toggles =
    [
        (nameof(GameMenuData.frame0), static () => SaveDataConstant.GameMenuData.frame0, static v => SaveDataConstant.GameMenuData.frame0 = v),
        (nameof(GameMenuData.frame1), static () => SaveDataConstant.GameMenuData.frame1, static v => SaveDataConstant.GameMenuData.frame1 = v),
        (nameof(GameMenuData.lowMode0), static () => SaveDataConstant.GameMenuData.lowMode0, static v => SaveDataConstant.GameMenuData.lowMode0 = v),
        (nameof(GameMenuData.lowMode1), static () => SaveDataConstant.GameMenuData.lowMode1, static v => SaveDataConstant.GameMenuData.lowMode1 = v),
        (nameof(GameMenuData.lowMode2), static () => SaveDataConstant.GameMenuData.lowMode2, static v => SaveDataConstant.GameMenuData.lowMode2 = v),
        (nameof(MapEditorMenuData.directionKey0), static () => SaveDataConstant.MapEditorMenuData.directionKey0, static v => SaveDataConstant.MapEditorMenuData.directionKey0 = v),
        (nameof(MapEditorMenuData.directionKey1), static () => SaveDataConstant.MapEditorMenuData.directionKey1, static v => SaveDataConstant.MapEditorMenuData.directionKey1 = v),
    ];

    /// <summary>Raised after every change of a setting, once the records hold it.</summary>
    public event Action? UpdateGameDataAction;

    public override void Start()
    {
        isOpenPause = true;
        base.Start();
        foreach (var (name, get, set) in Volumes)
        {
            InitAudioSlider(name, get, set);
        }

        foreach (var (name, get, _) in Toggles)
        {
            var toggle = component.GetChildOrThrow<UiButton>(name);
            toggle.Selected = get();
            toggle.OnChanged.Set(UpdateGameData);
        }

        component.GetChildOrThrow("showKey").OnClick.Set(static () => FGUIConstant.MapEditorShortcutKeyBox?.Open());
        component.GetChildOrThrow("showContribute").OnClick.Set(static () => FGUIConstant.MapEditorContributeBox?.Open());
        component.GetChildOrThrow("showEditorMapTeach").OnClick.Set(static () => FGUIConstant.MapEditorTeachBox?.Open());
        UpdateGameData();
    }

    /// <summary>The menu is set from the records only when it starts.</summary>
    public override void Update()
    {
    }

    /// <summary>A volume slider from 0 to 1 on its record field; a change reaches the mixer at once.</summary>
    public void InitAudioSlider(string name, Func<GameMenuData, float> get, Action<GameMenuData, float> set)
    {
        var slider = component.GetChildOrThrow<UiSlider>(name);
        slider.Min = 0f;
        slider.Max = 1f;
        slider.Value = get(SaveDataConstant.GameMenuData);
        slider.OnChanged.Set(() =>
        {
            set(SaveDataConstant.GameMenuData, slider.Value);
            AudioManager.Instance?.UpdateVolume();
            UpdateGameData();
        });
    }

    /// <summary>Writes every widget into its record, refreshes the editor screen, applies the frame rate and tells the listeners.</summary>
    public void UpdateGameData()
    {
        foreach (var (name, _, set) in Volumes)
        {
            set(SaveDataConstant.GameMenuData, component.GetChildOrThrow<UiSlider>(name).Value);
        }

        foreach (var (name, _, set) in Toggles)
        {
            set(component.GetChildOrThrow<UiButton>(name).Selected);
        }

        if (FGUIConstant.MapEditorBox is { isOpen: true } screen)
        {
            screen.UpdateMain();
            screen.UpdateShowDirectionKey();
            screen.UpdateMode();
        }

        UpdateFrame();
        UpdateGameDataAction?.Invoke();
    }

    public static void UpdateFrame() => GameMenuBoxEntity.UpdateFrame();
}
