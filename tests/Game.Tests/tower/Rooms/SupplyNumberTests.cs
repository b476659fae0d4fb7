using Tower.Util;
using Utils;

namespace Game.Tests.tower.Rooms;

/// <summary>The supply ranges the rooms draw copies from: every row the rooms ask for ships, and a draw covers its whole range.</summary>
public sealed class SupplyNumberTests : RoomMapTestBase
{
    public SupplyNumberTests() => StartMap();

    public static TheoryData<string> Keys => new() { TowerUtils.BirdSupplyKey, TowerUtils.PropSupplyKey(1), TowerUtils.PropSupplyKey(2), TowerUtils.PropSupplyKey(3), TowerUtils.PropSupplyKey(4) };

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_draw_gives_every_number_of_the_row_and_nothing_outside(string key)
    {
        var row = LubanUtils.Tables.SupplyBaseNumber[key];
        var drawn = Enumerable.Range(0, 200).Select(_ => TowerUtils.DrawSupplyNumber(key)).ToHashSet();

        Assert.True(row.MinValue >= 1, $"{key} gives at least one copy");
        Assert.Equal(Enumerable.Range(row.MinValue, row.MaxValue - row.MinValue + 1).ToHashSet(), drawn);
    }
}
