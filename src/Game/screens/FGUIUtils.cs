using System.Collections.Frozen;
using Engine.UI;
using Level.Entity;

namespace FGUI.Util;

/// <summary>
/// Fillers for the parts that several screens show alike: a level's author block, a rank in stars, the asset panel of
/// birds and props with their counts, and the hero panel of a tower run.
/// </summary>
public static partial class FGUIUtils
{
    /// <summary>The author's name shown for a level without one.</summary>
    public const string AnonymousAuthor = "匿名";

    /// <summary>The portrait of an author who has none of their own.</summary>
    public const string NoHeadPortrait = "Sprites/Author/NoHead";

    /// <summary>A map title holding this word is a default title and is not shown.</summary>
    public const string DefaultMapWord = "地图";

    /// <summary>The authors of the shipped levels, each with the portrait shipped for them.</summary>
    public static readonly FrozenDictionary<string, string> ShippedAuthorPortraits = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["青草工坊"] = "Sprites/Author/青草工坊",
        ["沙漠工坊"] = "Sprites/Author/沙漠工坊",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The most star places a rank shows; a rank beyond them is cut.</summary>
    public const int RankPlaces = 3;

    /// <summary>
    /// Fills the author block among the direct children of <paramref name="com"/>: the template "authorText" (variable
    /// "text") with the level's author or "匿名", the loader "authorIcon" with the author's shipped portrait or the placeholder,
    /// and the template "mapText" (variable "text") with the map record's title unless it contains "地图".
    /// </summary>
    public static void SetAuthor(UiComponent com, LevelAssetsEntity entity)
    {
        var author = entity.authorText;
        com.GetChildOrThrow<UiText>("authorText").SetVar("text", author.Length == 0 ? AnonymousAuthor : author).FlushVars();
        com.GetChildOrThrow<UiLoader>("authorIcon").Url = AuthorPortrait(author);
        com.GetChildOrThrow<UiText>("mapText").SetVar("text", MapTitle(entity)).FlushVars();
    }

    /// <summary>
    /// The shipped portrait of <paramref name="author"/>, looked up by the exact name in the fixed map of shipped
    /// authors; any other name (a custom map's, one with separators or "..") shows the placeholder, so no level text
    /// ever builds a resource path.
    /// </summary>
    public static string AuthorPortrait(string author) => ShippedAuthorPortraits.GetValueOrDefault(author, NoHeadPortrait);

    /// <summary>The level's map title, or empty when it is a default title (it contains "地图").</summary>
    public static string MapTitle(LevelAssetsEntity entity)
    {
        var title = entity.mapItemData.title;
        return title.Contains(DefaultMapWord, StringComparison.Ordinal) ? string.Empty : title;
    }

    /// <summary>
    /// Shows <paramref name="value"/> as stars in <paramref name="rankCom"/>: hides "f1" to "f3" and "h1" to "h3", then
    /// fills the places in order with value / 2 full stars ("f" + place) and, for an odd value, one half star ("h" +
    /// place); places beyond the third are dropped.
    /// </summary>
    public static void SetRank(UiComponent rankCom, int value)
    {
        for (var place = 1; place <= RankPlaces; place++)
        {
            Mark(rankCom, "f", place).Visible = false;
            Mark(rankCom, "h", place).Visible = false;
        }

        var fullStars = Math.Min(Math.Max(0, value) / 2, RankPlaces);
        for (var place = 1; place <= fullStars; place++)
        {
            Mark(rankCom, "f", place).Visible = true;
        }

        if (value % 2 == 1 && fullStars < RankPlaces)
        {
            Mark(rankCom, "h", fullStars + 1).Visible = true;
        }
    }

    private static UiObject Mark(UiComponent rankCom, string kind, int place) =>
        rankCom.GetChildOrThrow(kind + place.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
