using System.Globalization;
using Engine;
using Engine.UI;
using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Field;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Level.Util;
using Utils;

namespace FGUI.Entity.UI;

/// <summary>
/// A win screen: the battle's score, the rival's line for the level, and the ways on (the next level, the level
/// list, the title, the point shop) with a toggle that marks the level's author as refined. "next" starts one load
/// at most every 5 s of real time. Opened by the battle at its end, with operation already disabled.
/// </summary>
public abstract class WinScreenBoxEntity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    /// <summary>Real seconds "next" stays blocked after a press; the block survives a scene change.</summary>
    public const float NextButtonBlockTime = 5f;

    /// <summary>The line shown when the level has no line of its own.</summary>
    public const string DefaultWinLine = "你获胜了。";

    private bool _nextButtonDisabled;

    /// <summary>The battle this screen shows, handed over while one runs; none between battles.</summary>
    public LevelAssetManager? Battle { get; set; }

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow<UiText>("score").SetVar("value", "0").FlushVars();
        component.GetChildOrThrow<UiText>("text").Text = string.Empty;
        component.GetChildOrThrow("next").OnClick.Set(Next);
        component.GetChildOrThrow("toTitle").OnClick.Set(static () => GameUtils.LoadScene(AreaStatic.TitleScene));
        component.GetChildOrThrow("nextTower").OnClick.Set(static () => GameUtils.LoadScene(AreaStatic.TitleScene));
        component.GetChildOrThrow("selectLevel").OnClick.Set(AreaStatic.BackToSelectLevel);
        component.GetChildOrThrow("shop").OnClick.Set(static () => FGUIConstant.ValueShopBox?.Open());
    }

    /// <summary>The score, the level's line and the panel of the mode (area or tower; neither otherwise).</summary>
    public override void Update()
    {
        component.GetChildOrThrow<UiText>("score").SetVar("value", (Battle?.Score.Total ?? 0).ToString(CultureInfo.InvariantCulture)).FlushVars();
        var row = LubanUtils.Tables.KesmarLevelWinSay.GetOrDefault(WinSayKey(AreaStatic.LinesAreaId, AreaStatic.currentLevel.level));
        component.GetChildOrThrow<UiText>("text").Text = row?.Content ?? DefaultWinLine;
        ResultPanels.Show(component);
    }

    /// <summary>Closes also while the opening "t0" still plays.</summary>
    public override void Close(Action? onComplete = null)
    {
        if (_t0 is { IsPlaying: true } opening)
        {
            opening.Stop(setToComplete: true, invokeCallback: false);
        }

        base.Close(onComplete);
    }

    /// <summary>
    /// The key of a level's win line: the area id, a "0" when the level number is 9 or less, then the level number,
    /// read as one number (area 1 level 5: 105; area 2 level 12: 212).
    /// </summary>
    public static int WinSayKey(int areaId, int level) =>
        int.Parse(areaId.ToString(CultureInfo.InvariantCulture) + (level <= 9 ? "0" : string.Empty) + level.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    /// <summary>The "refined" toggle shows whether the level's author is refined and, outside a tower run, flips it.</summary>
    protected override void OnOpen()
    {
        base.OnOpen();
        var author = Battle?.AssetsEntity?.authorText ?? string.Empty;
        var refined = component.GetChildOrThrow<UiButton>("refined");
        refined.Selected = LevelUtils.IsRefined(author);
        refined.OnClick.Set(() =>
        {
            if (BattleModes.Current.MarksRefinedAuthors)
            {
                LevelUtils.SetRefined(author);
            }
        });
    }

    /// <summary>The next level the saved filters allow, or back to the level list when there is none.</summary>
    private void Next()
    {
        if (_nextButtonDisabled)
        {
            return;
        }

        _nextButtonDisabled = true;
        EngineRuntime.Current.Routines.Invoke(() => _nextButtonDisabled = false, NextButtonBlockTime, realTime: true);
        var next = AreaStatic.GetNextLevel();
        if (next == -1)
        {
            AreaStatic.BackToSelectLevel();
        }
        else
        {
            AreaStatic.LoadLevel(next);
        }
    }
}
