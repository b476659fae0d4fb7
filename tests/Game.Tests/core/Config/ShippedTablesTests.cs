/*
 * Checks the content of the shipped config tables against what the game relies on, such as certain
 * ids being present and texts being filled in. The constructor starts a host on the unaltered
 * assets before each test, and the tests then read LubanUtils.Tables.
 */
using Game.Tests.Support;
using Utils;

namespace Game.Tests.core.Config;

public sealed class ShippedTablesTests : GameTestBase
{
    public ShippedTablesTests() => StartHost();

    [Fact]
    public void Both_area_tables_have_named_areas_and_the_first_main_area_is_offered()
    {
        var tables = LubanUtils.Tables;

        Assert.True(tables.Area[1].Available);
        Assert.All(tables.Area.DataList, area => Assert.False(string.IsNullOrWhiteSpace(area.Name)));
        Assert.All(tables.AreaOriginal.DataList, area => Assert.False(string.IsNullOrWhiteSpace(area.Name)));
        Assert.NotEmpty(tables.AreaOriginal.DataList);
    }

    [Fact]
    public void The_first_teaching_page_exists_for_the_mode_box()
    {
        Assert.False(string.IsNullOrWhiteSpace(LubanUtils.Tables.Teach[1].Content));
    }

    [Fact]
    public void The_tower_upgrades_are_ids_one_to_four()
    {
        // The sequence comparison also fixes the row order and rules out a fifth row.
        Assert.Equal([1, 2, 3, 4], LubanUtils.Tables.ValueShopTower.DataList.Select(row => row.Id));
        Assert.All(LubanUtils.Tables.ValueShopTower.DataList, row => Assert.Contains("{0}", row.Content));
    }

    [Fact]
    public void Redeem_keys_ship_only_as_salted_hashes_and_the_documented_test_key_matches_its_hash()
    {
        var keys = LubanUtils.Tables.ValueShopKey;

        Assert.All(keys.DataList, row => Assert.Matches("^[0-9a-f]{64}$", row.Key));
        // TableKeyOf turns a typed key into the form stored in the table, so the lookup succeeds
        // only if both hash alike.
        var testRow = keys.Get(RedeemKeyFixture.TableKeyOf(RedeemKeyFixture.DocumentedTestKey));
        Assert.Equal(1, testRow.Value);
        // Neither the plain key nor the hash of its lower-case form finds a row, so a typed key
        // must be hashed first and its case matters.
        Assert.Null(keys.GetOrDefault(RedeemKeyFixture.DocumentedTestKey));
        Assert.Null(keys.GetOrDefault(RedeemKeyFixture.TableKeyOf(RedeemKeyFixture.DocumentedTestKey.ToLowerInvariant())));
    }
}
