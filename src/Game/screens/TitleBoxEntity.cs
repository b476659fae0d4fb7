using System.Globalization;
using Engine;
using Engine.Randomness;
using Engine.UI;
using Game.Constant;
using Save.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "TitleBox": the entry screen, opened on every entry to the scene "Title". Its buttons lead to the settings
/// menu, the mode choice, the statement and the author list, and quit the game; the rival's line and the version are
/// drawn once per process when the box starts, and so are the statement button's icon and the three authors shown on
/// the author list button.
/// </summary>
public sealed class TitleBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The rival character's lines, one drawn uniformly for the text "say".</summary>
    public static readonly IReadOnlyList<string> SayLines = ["我帮你放个钻石锄。", "我帮你放一个猪。", "哈哈~", "你的鸟太多了。", "我帮你放个黑曜石。"];

    /// <summary>The statement button's icons are "Sprites/TitleIcon/1" to this number.</summary>
    public const int TitleIconCount = 9;

    /// <summary>
    /// Binds the buttons, draws the statement icon, the rival's line and up to three authors, shows the version and, when
    /// the saves come from a newer version, swaps the way into the game ("selectLevel") for the notice "oldVersionText".
    /// </summary>
    public override void Start()
    {
        var oldVersion = component.GetChildOrThrow("oldVersionText");
        oldVersion.Visible = false;
        component.GetChildOrThrow("option").OnClick.Set(() => FGUIConstant.GameMenuBox?.Open());
        var selectLevel = component.GetChildOrThrow("selectLevel");
        selectLevel.OnClick.Set(() => FGUIConstant.SelectModeBox?.Open());
        var statement = component.GetChildOrThrow<UiButton>("statement");
        statement.OnClick.Set(() => FGUIConstant.StatementBox?.Open());
        var authorList = component.GetChildOrThrow<UiButton>("authorList");
        authorList.OnClick.Set(() => FGUIConstant.AuthorListBox?.Open());
        component.GetChildOrThrow("exit").OnClick.Set(static () => EngineRuntime.Current.Platform.Quit());
        statement.GetChildOrThrow<UiLoader>("icon").Url = IconPath(Rng.Range(1, TitleIconCount + 1));
        component.GetChildOrThrow<UiText>("say").Text = SayLines[Rng.Range(0, SayLines.Count)];
        ShowAuthors(authorList);
        component.GetChildOrThrow<UiText>("version").SetVar("value", ApplicationVersion.Text).FlushVars();
        // Refused saves still let the player in, on defaults that are never written; only newer saves keep them out.
        if (!SaveDataStatic.CheckVersion() && SaveDataStatic.Refusal is null)
        {
            selectLevel.Visible = false;
            oldVersion.Visible = true;
        }
    }

    /// <summary>Every picture <see cref="Start"/> may draw at random: the statement icons and the authors' portraits, to paint ahead.</summary>
    public static IEnumerable<string> PicturesStartMayDraw() =>
        Enumerable.Range(1, TitleIconCount).Select(IconPath).Concat(AuthorListBoxEntity.PortraitPaths());

    private static string IconPath(int number) => "Sprites/TitleIcon/" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The k-th drawn author in "authorIcon" + k and "authorText" + k (variable "text"); slots without one keep their look.</summary>
    private static void ShowAuthors(UiButton authorList)
    {
        var slot = 1;
        foreach (var (author, portrait) in AuthorListBoxEntity.GetAuthor3())
        {
            var number = slot.ToString(CultureInfo.InvariantCulture);
            authorList.GetChildOrThrow<UiLoader>("authorIcon" + number).Url = portrait;
            authorList.GetChildOrThrow<UiText>("authorText" + number).SetVar("text", author).FlushVars();
            slot++;
        }
    }
}
