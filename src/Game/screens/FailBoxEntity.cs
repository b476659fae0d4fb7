using System.Globalization;
using Engine.UI;
using Game.Constant;
using Game.Enum;
using Game.Util;
using Level.Field;
using Level.Manager;
using Level.Modes;
using Level.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "FailBox": the lose screen, with the battle's score, a line that mocks the player a little more with
/// every press of "check", and the ways on (replay, the title, the point shop). Opened by the battle at its end and
/// by the give-up of a tower run, which may come outside a battle.
/// </summary>
public sealed class FailBoxEntity(UiComponent component) : DefaultComponentEntity(component), IBattleMember
{
    /// <summary>Up to this length the line repeats 菜; beyond it the length is written as a number.</summary>
    public const int SpelledOutLength = 38;

    /// <summary>The length of the mocking line; 1 again on every opening.</summary>
    private int _textNumber = 1;

    /// <summary>The battle this screen shows, handed over while one runs; none between battles.</summary>
    public LevelAssetManager? Battle { get; set; }

    public override void Start()
    {
        base.Start();
        component.GetChildOrThrow<UiText>("score").SetVar("value", "0").FlushVars();
        component.GetChildOrThrow<UiText>("text").Text = string.Empty;
        component.GetChildOrThrow("replay").OnClick.Set(static () => AreaStatic.LoadLevel(-1));
        component.GetChildOrThrow("toTitle").OnClick.Set(static () => GameUtils.LoadScene(AreaStatic.TitleScene));
        component.GetChildOrThrow("toTitle_").OnClick.Set(static () => GameUtils.LoadScene(AreaStatic.TitleScene));
        component.GetChildOrThrow("shop").OnClick.Set(static () => FGUIConstant.ValueShopBox?.Open());
        component.GetChildOrThrow("check").OnClick.Set(() =>
        {
            _textNumber++;
            component.GetChildOrThrow<UiText>("text").Text = MockingText(_textNumber);
        });
    }

    /// <summary>The score (0 outside a battle), the line of the mode and its panel.</summary>
    public override void Update()
    {
        _textNumber = 1;
        component.GetChildOrThrow<UiText>("score").SetVar("value", (Battle?.Score.Total ?? 0).ToString(CultureInfo.InvariantCulture)).FlushVars();
        if (BattleModes.Chosen?.FailLine is { } line)
        {
            component.GetChildOrThrow<UiText>("text").Text = line;
        }

        ResultPanels.Show(component);
    }

    /// <summary>The mocking line of length <paramref name="length"/>: that many 菜 up to 38, else "菜*" and the number; then "。".</summary>
    public static string MockingText(int length) =>
        (length <= SpelledOutLength ? new string('菜', length) : "菜*" + length.ToString(CultureInfo.InvariantCulture)) + "。";
}
