using Game.Tests.Support;
using Level.Static;
using Prop.Entity;

namespace Game.Tests.props;

/// <summary>The shipped prop templates hold a value for every star a prop can reach: the draw's six and the push's largest count.</summary>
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

        var faults = props.SelectMany(static prop => prop.valueList
                .Where(value => value.starValueList is { Count: > 0 } stars && stars.Count < Math.Max(6, prop.maxNumber))
                .Select(value => $"{prop.rank}R{prop.id} {value.field}: {value.starValueList.Count} stars, up to {prop.maxNumber} units"))
            .ToList();

        Assert.NotEmpty(props);
        Assert.Empty(faults);
    }
}
