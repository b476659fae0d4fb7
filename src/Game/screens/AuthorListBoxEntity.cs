using System.Globalization;
using Engine.Randomness;
using Engine.UI;
using FGUI.Util;
using Game.Util;
using Level.Static;

namespace FGUI.Entity.UI;

/// <summary>
/// The box "AuthorListBox": every author of the shipped levels with the number of levels they made, in an order
/// shuffled once per process. Counted and laid out once, when the box starts.
/// </summary>
public sealed class AuthorListBoxEntity(UiComponent component) : DefaultComponentEntity(component)
{
    /// <summary>The item component of the list.</summary>
    public const string ItemComponent = "AuthorItem";

    /// <summary>The portrait names the title's draw never shows: the placeholder and the developer's own.</summary>
    public const string NoHeadName = "NoHead";

    public const string DeveloperName = "开发者";

    /// <summary>The draw of the title's authors gives up after this many picks.</summary>
    public const int MaxAuthorDraws = 1000;

    /// <summary>The title shows at most this many authors.</summary>
    public const int TitleAuthors = 3;

    /// <summary>Author name → number of level templates by that author, for every area but area 0.</summary>
    private readonly Dictionary<string, int> _authorDic = [];

    /// <summary>The author names in display order, shuffled once.</summary>
    private readonly List<string> _keyList = [];

    /// <summary>
    /// Up to three authors for the title, name → portrait path, in the order drawn: from the portraits that exist
    /// for the levels' authors, drawn uniformly up to 1000 times, skipping the placeholder, the developer's own and
    /// names already drawn. Fewer come back when fewer are eligible or the draws run out.
    /// </summary>
    public static OrderedDictionary<string, string> GetAuthor3()
    {
        var portraits = ExistingPortraits();
        var result = new OrderedDictionary<string, string>(StringComparer.Ordinal);
        for (var draw = 0; draw < MaxAuthorDraws && portraits.Count > 0 && result.Count < TitleAuthors; draw++)
        {
            var name = portraits[Rng.Range(0, portraits.Count)];
            if (name is not (NoHeadName or DeveloperName))
            {
                result.TryAdd(name, PortraitPath(name));
            }
        }

        return result;
    }

    /// <summary>Counts the authors, shuffles their names once and makes "list" a virtual list of "AuthorItem".</summary>
    public override void Start()
    {
        base.Start();
        foreach (var (area, authors) in LevelCommonStatic.areaAuthorDic)
        {
            if (area == 0)
            {
                continue;
            }

            foreach (var author in authors)
            {
                _authorDic[author] = _authorDic.GetValueOrDefault(author) + 1;
            }
        }

        _keyList.AddRange(_authorDic.Keys);
        GameUtils.ShuffleList(_keyList);
        var list = component.GetChildOrThrow<UiList>("list");
        list.DefaultItem = FGUI.Static.FGUIStatic.PackageName + "/" + ItemComponent;
        list.SetVirtual();
        list.ItemRenderer = RenderItem;
        list.NumItems = _keyList.Count;
        component.GetChildOrThrow<UiText>("title").SetVar("count", Text(_keyList.Count)).FlushVars();
    }

    private void RenderItem(int index, UiObject item)
    {
        var ui = (UiComponent)item;
        var name = _keyList[index];
        ui.GetChildOrThrow<UiLoader>("authorIcon").Url = FGUIUtils.AuthorPortrait(name);
        ui.GetChildOrThrow<UiText>("authorText").SetVar("text", name).FlushVars();
        ui.GetChildOrThrow<UiText>("number").SetVar("value", Text(_authorDic[name])).FlushVars();
    }

    /// <summary>The portraits of every author with one, and the placeholder's.</summary>
    public static IEnumerable<string> PortraitPaths() => ExistingPortraits().Append(NoHeadName).Distinct(StringComparer.Ordinal).Select(PortraitPath);

    private static string PortraitPath(string name) => "Sprites/Author/" + name;

    /// <summary>The distinct authors of every registered level whose portrait picture exists, in registry order.</summary>
    private static List<string> ExistingPortraits() =>
        LevelCommonStatic.areaAuthorDic.Values
            .SelectMany(static authors => authors)
            .Where(static author => author.Length > 0 && UiRoot.Current.ResourceExists(PortraitPath(author)))
            .Distinct(StringComparer.Ordinal)
            .ToList();

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);
}
