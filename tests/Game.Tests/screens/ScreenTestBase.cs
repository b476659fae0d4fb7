using Engine.UI;
using Engine.UI.Testing;
using FGUI;
using Game.Tests.battle;
using Game.Tests.Support;
using Level.Manager;
using Level.Static;
using Save.Constant;

namespace Game.Tests.screens;

/// <summary>
/// A host brought up to the title scene with every box started, a driver that plays the player on it by the widgets'
/// names, and the battle's moves of <see cref="BattleFlowTestBase"/>.
/// </summary>
public abstract class ScreenTestBase : BattleFlowTestBase
{
    /// <summary>Frames a box's transition takes, with room to spare (0.4 s at 60 frames a second).</summary>
    protected const int BoxFrames = 30;

    private UiTestDriver? _ui;

    protected UiTestDriver Ui => _ui ?? throw new InvalidOperationException("Start at the title first.");

    /// <summary>The program's start to the title on <paramref name="assets"/> (the shipped ones by default), the first start's statement closed.</summary>
    protected void StartAtTitle(TestAssets? assets = null)
    {
        GameStart.ToTitle(StartHost(assets));
        _ui = new UiTestDriver(Host);
        Host.RunFrames(BoxFrames);
        if (FGUIConstant.StatementBox!.isOpen)
        {
            Click("StatementBox/back");
        }
    }

    /// <summary>Ends the program as far as the game can tell, keeping the saves, and starts it again up to the title.</summary>
    protected void RestartAtTitle()
    {
        GameStart.ToTitle(Restart());
        _ui = new UiTestDriver(Host);
        Host.RunFrames(BoxFrames);
    }

    /// <summary>From the title, level <paramref name="level"/> of area 1 until its first offer stands on the draw box.</summary>
    protected void StartAreaOneLevel(int level)
    {
        AreaStatic.currentArea = SaveDataConstant.AreaData.itemList.Find(static area => area.id == 1)!;
        AreaStatic.LoadLevel(level);
        Host.RunUntil(() => LevelAssetManager.Instance is not null && RandomBirdManager.Instance?.currentBird is not null &&
                            FGUIConstant.RandomBirdBox!.isOpen && LevelCommonManager.Instance is { disableOperation: false }, 900, $"the first offer of area 1 level {level}");
        Host.RunFrames(BoxFrames);
    }

    /// <summary>Clicks the widget at the path and lets its box's transition play.</summary>
    protected void Click(string path)
    {
        Ui.Click(path);
        Host.RunFrames(BoxFrames);
    }

    protected void Click(UiObject target)
    {
        Ui.Click(target);
        Host.RunFrames(BoxFrames);
    }

    /// <summary>Opens a box and lets its transition play.</summary>
    protected void OpenBox(FGUI.Entity.FGUIComponentEntity box)
    {
        box.Open();
        Host.RunFrames(BoxFrames);
    }

    protected static string Shown(UiObject text) => ((UiText)text).PlainText;

    /// <summary>Assets with the shipped resources but the levels of area 1 written by the test.</summary>
    protected TestAssets AssetsWithoutLevels() => Assets.CopyShippedResources(static path => !path.StartsWith("Prefabs/Area/", StringComparison.Ordinal));

    /// <summary>A bare level template of area 1 by <paramref name="author"/>, no-collapse or not.</summary>
    protected static void WriteLevel(TestAssets assets, int level, string author, bool isNoCollapse = false) =>
        assets.WriteTemplate("Prefabs/Area/Area1/" + level.ToString(System.Globalization.CultureInfo.InvariantCulture),
            $$"""{ "components": [ { "type": "LevelAssetsEntity", "fields": { "authorText": "{{author}}", "isNoCollapse": {{(isNoCollapse ? "true" : "false")}} } } ] }""");
}
