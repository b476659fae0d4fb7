using System.Collections;
using Engine;
using Engine.Routines;
using Engine.UI;
using FGUI.Entity;
using FGUI.Entity.UI;
using FGUI.Static;
using Level.Static;
using Save.Static;

namespace Game.Entity;

/// <summary>
/// The loading scene "LoadTitle": runs the save version check, then shows a progress bar while the content templates
/// and the save records load off the frame path, the screen boxes are made a few a frame beside them and started a few
/// a frame once both are in, and the title scene loads in the background.
/// When the saves come from a newer version it shows "请使用最新版进入游戏" and stops: nothing loads and nothing is
/// written in this process. When the saves cannot be used at all it shows why and goes on, on defaults that are never
/// written.
/// </summary>
/// <remarks>
/// The title scene is let in 0.1 s of game time after it is ready: once the content, the records and the boxes are
/// there and its background load is done, or is at 90 % or more once 0.5 real seconds have passed since loading
/// started. The bar shows 99 from then on and never passes 99 before.
/// </remarks>
public sealed class LoadTitleEntity : Component
{
    /// <summary>The highest value the bar shows before the title scene is ready.</summary>
    public const float HoldValue = 99f;

    /// <summary>The message shown when the stored saves come from a newer version.</summary>
    public const string OldVersionMessage = "请使用最新版进入游戏";

    /// <summary>Real seconds after loading started after which a load at 90 % or more counts as ready.</summary>
    public const float ReadyAfterHeld = 0.5f;

    /// <summary>Seconds of game time between ready and letting the title scene in.</summary>
    public const float ActivationDelay = 0.1f;

    /// <summary>Seconds at 99 after which the bar runs backwards.</summary>
    private const float StuckTime = 10f;

    /// <summary>Time a frame of the bar spends at most making or starting the screen boxes: half a 60th of a second.</summary>
    private static readonly TimeSpan BoxWorkBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>The scene's loading panel; its UI holds the progress bar "load" and the text "n20". Set in the scene.</summary>
    public ScreenPanel loadUI = null!;

    /// <summary>The bar "load", set when loading starts; none while the version check fails.</summary>
    private UiProgressBar? _progressBar;

    /// <summary>Seconds spent with the bar at 99 or more while loading is not finished.</summary>
    private float _maxTimer;

    /// <summary>The title scene is ready to be shown.</summary>
    private bool _isLoadFinish;

    /// <summary>Every box is made.</summary>
    private bool _boxesMade;

    /// <summary>The boxes are made and the content and save records they show are loaded: the boxes may start.</summary>
    private bool _boxesMayStart;

    /// <summary>Every box has started.</summary>
    private bool _boxesStarted;

    /// <summary>The bar "load" of the loading panel, for tests and the screen.</summary>
    public UiProgressBar? ProgressBar => _progressBar;

    public bool IsLoadFinish => _isLoadFinish;

    protected override void Start()
    {
        var ui = loadUI.Ui ?? throw new InvalidOperationException("The loading panel has no UI.");
        if (!SaveDataStatic.CheckVersion())
        {
            if (SaveDataStatic.Refusal is { } refusal)
            {
                ui.GetChildOrThrow<UiText>("n20").Text = refusal;
            }
            else
            {
                ui.GetChildOrThrow<UiText>("n20").Text = OldVersionMessage;
                ui.GetChildOrThrow<UiProgressBar>("load").Value = 0;
                return;
            }
        }

        _progressBar = ui.GetChildOrThrow<UiProgressBar>("load");
        _progressBar.Min = 0;
        _progressBar.Max = 100;
        _progressBar.Value = 0;
        var load = EngineRuntime.Current.Scenes.LoadSceneAsync("Title");
        load.AllowSceneActivation = false;
        StartRoutine(LoadSceneWithProgress(load, LevelCommonStatic.BeginInitData(), SaveDataStatic.BeginLoadAll()));
    }

    protected override void Update()
    {
        if (_progressBar is null)
        {
            return;
        }

        if (!_boxesMade)
        {
            _boxesMade = FGUIStatic.MakeAhead(BoxWorkBudget);
        }
        else if (_boxesMayStart && !_boxesStarted)
        {
            _boxesStarted = FGUIStatic.StartAhead(BoxWorkBudget);
        }

        var value = (float)_progressBar.Value;
        var dt = EngineRuntime.Current.Clock.DeltaTime;
        if (_isLoadFinish)
        {
            _progressBar.Value = HoldValue;
        }
        else if (_maxTimer > StuckTime)
        {
            value -= LoadingBarRate.Falling(value) * dt;
            if (value <= 1f)
            {
                _maxTimer = 0f;
            }

            _progressBar.Value = value;
        }
        else if (value < HoldValue)
        {
            _progressBar.Value = MathF.Min(HoldValue, value + (LoadingBarRate.Rising(value) * dt));
        }
        else
        {
            _maxTimer += dt;
        }
    }

    /// <summary>
    /// Waits until the title scene and what it reads are ready, then lets the title in after <see cref="ActivationDelay"/>:
    /// the boxes may start once they are made and the content <paramref name="registry"/> and the save
    /// <paramref name="records"/> are loaded, both off the frame path.
    /// </summary>
    private IEnumerator LoadSceneWithProgress(SceneLoadOperation load, Task registry, Task records)
    {
        var time = 0f;
        var registryIn = false;
        while (!load.IsDone)
        {
            yield return null;

            // Real seconds since loading started, uncapped: the long frames of loading work count in full, so the bar
            // shows for its shortest time once the work is done rather than that time after it.
            time += EngineRuntime.Current.Clock.UncappedDeltaTime;

            // A fault of a load is thrown here, on the main thread, as a load run here would throw it.
            if (!registryIn && registry.IsCompleted)
            {
                registry.GetAwaiter().GetResult();
                // Painted and uploaded while the bar runs, so the title's first frame paints none of the pictures it draws at random.
                EngineRuntime.Current.Rendering.PaintAhead(TitleBoxEntity.PicturesStartMayDraw());
                registryIn = true;
            }

            // Boxes not made a few a frame by the end of the bar's shortest showing are made at once then, so the title
            // never waits for the frames their making would take.
            if (registryIn && records.IsCompleted && !_boxesMayStart && (_boxesMade || time > ReadyAfterHeld))
            {
                records.GetAwaiter().GetResult();
                FGUIStatic.InitAwake();
                _boxesMade = true;
                _boxesMayStart = true;
            }

            if (_boxesMayStart && load.Progress >= 0.9f && time > ReadyAfterHeld)
            {
                break;
            }
        }

        _isLoadFinish = true;
        yield return new WaitForSeconds(ActivationDelay);
        load.AllowSceneActivation = true;
    }
}
