using Audio.Manager;
using Engine;
using Engine.UI;
using Game.Util;
using Save.Constant;
using Save.Data;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "GameMenuBox": the settings and pause menu, opened from the title, the battle HUD and the tower head. Its
/// widgets, each named like the <see cref="GameMenuData"/> field it edits, write the record in place on every change
/// (it is saved with the other records); the volumes reach the mixer at once, the frame toggles the frame rate, and
/// <see cref="UpdateGameDataAction"/> tells the other listeners. "toTitle" leaves for the title on a double click.
/// </summary>
/// <remarks>The widgets are set from the record once, when the box starts; nothing else changes the record.</remarks>
public sealed class GameMenuBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The frame rates of the toggles "frame0" and "frame1".</summary>
    public const int LowFrameRate = 30;

    public const int HighFrameRate = 60;

    /// <summary>The restart notice of the low-quality modes 0 and 1, and the longer one of mode 2.</summary>
    public const string LowModeNotice = "切换低配模式后，需重启游戏。";

    public const string LowMode2Notice = "切换低配模式后，需重启游戏。低配二档会始终关闭部分UI显示";

    /// <summary>The sliders, each with its field of the record, in the order they are written.</summary>
    private static readonly (string Name, Func<GameMenuData, float> Get, Action<GameMenuData, float> Set)[] Volumes =
    [
        (nameof(GameMenuData.masterVolume), static m => m.masterVolume, static (m, v) => m.masterVolume = v),
        (nameof(GameMenuData.musicVolume), static m => m.musicVolume, static (m, v) => m.musicVolume = v),
        (nameof(GameMenuData.effectVolume), static m => m.effectVolume, static (m, v) => m.effectVolume = v),
        (nameof(GameMenuData.voiceVolume), static m => m.voiceVolume, static (m, v) => m.voiceVolume = v),
        (nameof(GameMenuData.uiVolume), static m => m.uiVolume, static (m, v) => m.uiVolume = v),
    ];

    /// <summary>The toggles, each with its field of the record, in the order they are written.</summary>
    private static readonly (string Name, Func<GameMenuData, bool> Get, Action<GameMenuData, bool> Set)[] Toggles =
    [
        (nameof(GameMenuData.frame0), static m => m.frame0, static (m, v) => m.frame0 = v),
        (nameof(GameMenuData.frame1), static m => m.frame1, static (m, v) => m.frame1 = v),
        (nameof(GameMenuData.lowMode0), static m => m.lowMode0, static (m, v) => m.lowMode0 = v),
        (nameof(GameMenuData.lowMode1), static m => m.lowMode1, static (m, v) => m.lowMode1 = v),
        (nameof(GameMenuData.lowMode2), static m => m.lowMode2, static (m, v) => m.lowMode2 = v),
        (nameof(GameMenuData.flexible), static m => m.flexible, static (m, v) => m.flexible = v),
        (nameof(GameMenuData.displayScore), static m => m.displayScore, static (m, v) => m.displayScore = v),
        (nameof(GameMenuData.displayDamage), static m => m.displayDamage, static (m, v) => m.displayDamage = v),
        (nameof(GameMenuData.displayRange), static m => m.displayRange, static (m, v) => m.displayRange = v),
    ];

    /// <summary>Raised after every change of a setting, once the record holds it; the camera manager re-applies the quality then.</summary>
    public event Action? UpdateGameDataAction;

    /// <summary>
    /// Sets the pause flag and the widgets from the record, binds them, and applies the record once, so the saved frame
    /// rate holds from the start. Once per process, at start-up.
    /// </summary>
    public override void Start()
    {
        isOpenPause = true;
        base.Start();
        var menu = SaveDataConstant.GameMenuData;
        foreach (var (name, get, set) in Volumes)
        {
            var slider = component.GetChildOrThrow<UiSlider>(name);
            slider.Min = 0f;
            slider.Max = 1f;
            slider.Value = get(menu);
            slider.OnChanged.Set(() =>
            {
                set(SaveDataConstant.GameMenuData, slider.Value);
                AudioManager.Instance?.UpdateVolume();
                UpdateGameData();
            });
        }

        foreach (var (name, get, _) in Toggles)
        {
            var toggle = component.GetChildOrThrow<UiButton>(name);
            toggle.Selected = get(menu);
            toggle.OnChanged.Set(UpdateGameData);
        }

        AddNotice(nameof(GameMenuData.lowMode0), LowModeNotice);
        AddNotice(nameof(GameMenuData.lowMode1), LowModeNotice);
        AddNotice(nameof(GameMenuData.lowMode2), LowMode2Notice);
        component.GetChildOrThrow("toTitle").OnClick.Set(static context =>
        {
            if (context.IsDoubleClick)
            {
                GameUtils.LoadScene("Title");
            }
        });
        component.GetChildOrThrow("showKey").OnClick.Set(static () => FGUIConstant.GameShortcutKeyBox?.Open());
        UpdateGameData();
    }

    /// <summary>Copies the five sliders and the nine toggles into the record, applies the frame rate and tells the listeners.</summary>
    public void UpdateGameData()
    {
        var menu = SaveDataConstant.GameMenuData;
        foreach (var (name, _, set) in Volumes)
        {
            set(menu, component.GetChildOrThrow<UiSlider>(name).Value);
        }

        foreach (var (name, _, set) in Toggles)
        {
            set(menu, component.GetChildOrThrow<UiButton>(name).Selected);
        }

        UpdateFrame();
        UpdateGameDataAction?.Invoke();
    }

    /// <summary>30 frames a second when "frame0" is set, then 60 when "frame1" is (so 60 with both); neither leaves the rate.</summary>
    public static void UpdateFrame()
    {
        var menu = SaveDataConstant.GameMenuData;
        var platform = EngineRuntime.Current.Platform;
        if (menu.frame0)
        {
            platform.TargetFrameRate = LowFrameRate;
        }

        if (menu.frame1)
        {
            platform.TargetFrameRate = HighFrameRate;
        }
    }

    /// <summary>After the toggle's change has been stored, the restart notice shows.</summary>
    private void AddNotice(string toggleName, string notice) =>
        component.GetChildOrThrow<UiButton>(toggleName).OnChanged.Add(() => FGUIConstant.TextPopupBox?.OpenText(notice));
}
