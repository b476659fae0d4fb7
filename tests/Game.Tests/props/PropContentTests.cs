/*
 * Checks the shipped prop and magic data for gaps that would otherwise show only in play. Each
 * test starts the host and calls InitData, which must come before the static registries are read.
 * Faults are gathered as readable lines and the list is expected to be empty, so one failure names
 * every bad entry.
 */
using Game.Tests.Support;
using Level.Static;
using Magic.Entity;
using Prop.Entity;

namespace Game.Tests.props;

/// <summary>
/// The shipped prop templates hold a value for every star a prop can reach (the draw's six and the push's largest
/// count), and each family's titles are its own, since an upgrade magic finds its prop by title.
/// </summary>
public sealed class PropContentTests : GameTestBase
{
    [Fact]
    public void Every_prop_value_has_an_entry_for_each_star_up_to_the_largest_count()
    {
        StartHost();
        LevelCommonStatic.InitData();
        IEnumerable<PropEntity> props =
        [
            .. LevelCommonStatic.activePropPrefabDic.Values.SelectMany(static rank => rank.Values),
            .. LevelCommonStatic.passivePropPrefabDic.Values.SelectMany(static rank => rank.Values),
        ];

        // Values with a null or empty star list are skipped, as they have no entries per star.
        // Otherwise a prop with maxNumber 3 still needs six entries, and one with maxNumber 8
        // needs eight.
        var faults = props.SelectMany(static prop => prop.valueList
                .Where(value => value.starValueList is { Count: > 0 } stars && stars.Count < Math.Max(6, prop.maxNumber))
                .Select(value => $"{prop.rank}R{prop.id} {value.field}: {value.starValueList!.Count} stars, up to {prop.maxNumber} units"))
            .ToList();

        // Without this, an empty registry would pass, since no props means no faults.
        Assert.NotEmpty(props);
        Assert.Empty(faults);
    }

    [Fact]
    public void No_two_props_of_one_family_share_a_title_and_each_upgrade_magic_names_one_prop()
    {
        StartHost();
        LevelCommonStatic.InitData();
        Dictionary<string, List<PropEntity>> families = new()
        {
            ["active"] = [.. LevelCommonStatic.activePropPrefabDic.Values.SelectMany(static rank => rank.Values)],
            ["passive"] = [.. LevelCommonStatic.passivePropPrefabDic.Values.SelectMany(static rank => rank.Values)],
        };

        // Titles are grouped within one family, so an active and a passive prop may share one.
        var shared = families.SelectMany(static family => family.Value
                .GroupBy(static prop => prop.title)
                .Where(static titled => titled.Count() > 1)
                .Select(titled => $"{family.Key} {titled.Key}: {string.Join(", ", titled.Select(static p => $"{p.rank}R{p.id}"))}"))
            .ToList();
        // An upgrade magic's title is its prop's title with a plus sign added, and only active
        // props are searched. A magic matching just a passive title is therefore reported as an
        // orphan.
        var activeTitles = families["active"].Select(static prop => prop.title + "+").ToHashSet();
        var orphans = LevelCommonStatic.magicPrefabDic.Values.SelectMany(static rank => rank.Values)
            .Where(static magic => magic is MagicPropEntity)
            .Where(magic => !activeTitles.Contains(magic.title))
            .Select(static magic => $"{magic.rank}/{magic.id} {magic.title}")
            .ToList();

        Assert.Empty(shared);
        Assert.Empty(orphans);
    }
}
