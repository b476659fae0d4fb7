using Engine;
using Engine.Randomness;
using Engine.UI;
using Game.Constant;
using Save.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TitleBox": the entry screen, opened on every entry to the scene "Title". Its buttons lead to the settings
/// menu, the mode choice, the statement and the author list, and quit the game; the rival's line and the version are
/// drawn once per process when the box starts.
/// </summary>
/// <remarks>todo: screens — the statement button's random icon and the three authors' portraits land with the author list.</remarks>
public sealed class TitleBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The rival character's lines, one drawn uniformly for the text "say".</summary>
    public static readonly IReadOnlyList<string> SayLines = ["我帮你放个钻石锄。", "我帮你放一个猪。", "哈哈~", "你的鸟太多了。", "我帮你放个黑曜石。"];

    /// <summary>
    /// Binds the buttons, draws the rival's line, shows the version and, when the save version check fails, swaps the
    /// way into the game ("selectLevel") for the notice "oldVersionText".
    /// </summary>
    public override void Start()
    {
        var oldVersion = component.GetChildOrThrow("oldVersionText");
        oldVersion.Visible = false;
        component.GetChildOrThrow("option").OnClick.Set(() => FGUIConstant.GameMenuBox?.Open());
        var selectLevel = component.GetChildOrThrow("selectLevel");
        selectLevel.OnClick.Set(() => FGUIConstant.SelectModeBox?.Open());
        component.GetChildOrThrow("statement").OnClick.Set(() => FGUIConstant.StatementBox?.Open());
        component.GetChildOrThrow("authorList").OnClick.Set(() => FGUIConstant.AuthorListBox?.Open());
        component.GetChildOrThrow("exit").OnClick.Set(static () => EngineRuntime.Current.Platform.Quit());
        component.GetChildOrThrow<UiText>("say").Text = SayLines[Rng.Range(0, SayLines.Count)];
        component.GetChildOrThrow<UiText>("version").SetVar("value", ApplicationVersion.Text).FlushVars();
        if (!SaveDataStatic.CheckVersion())
        {
            selectLevel.Visible = false;
            oldVersion.Visible = true;
        }
    }
}
