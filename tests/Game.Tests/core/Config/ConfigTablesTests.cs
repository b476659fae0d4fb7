/*
 * Checks the rules that the generated table readers enforce on rows, using small JSON texts
 * written into the test instead of the shipped files. ConfigFixture.Tables takes pairs of file
 * name and JSON and returns the loaded tables, or throws when a file breaks a rule. The constants
 * hold one row each, which the tests wrap in an array, repeat or edit by text replacement to reach
 * a case.
 */
using cfg;
using Game.Tests.Support;

namespace Game.Tests.core.Config;

public sealed class ConfigTablesTests : GameTestBase
{
    private const string Area = """{"id":1,"name":"青草平原","available":true}""";

    /// <summary>
    /// Lacks the default_option column, so it fails as it stands; the follow-up test adds the
    /// column by replacement to get a row that loads.
    /// </summary>
    private const string SelectWithoutDefault =
        """
        {"id":1,"group_id":0,"content":"要帮忙吗？","sound_name":"","repeatable":true,"skin_name":"Normal",
         "limit_time":5,"option_a_title":"","option_b_title":"",
         "option_a_next_behavior_type":0,"option_a_next_id":0,"option_a_next_say_type":0,"option_a_next_trigger":0,
         "option_b_next_behavior_type":0,"option_b_next_id":0,"option_b_next_say_type":0,"option_b_next_trigger":0,
         "next_behavior_type":0,"next_id":0,"next_say_type":0,"next_trigger":0,"grade_type":0}
        """;

    private const string Reward =
        """{"id":1,"content":"生命","value":1,"layer_value":0.5,"isPercentage":false,"isInt":true,"isWish":true,"isTask":false,"isPrize":false}""";

    /// <summary>
    /// Each case breaks one file: a repeated id, a text, fractional or missing value, a number for
    /// a boolean, a row that is not an object, a misspelt column, or a minimum of 3 over a maximum
    /// of 2. The repeated id alone gives ArgumentException; the rest give
    /// ConfigSerializationException.
    /// </summary>
    public static TheoryData<string, string, Type> BrokenFiles => new()
    {
        { "bird_area", $"[{Area},{Area}]", typeof(ArgumentException) },
        { "bird_area", """[{"id":"1","name":"a","available":true}]""", typeof(ConfigSerializationException) },
        { "bird_area", """[{"id":1,"name":"a"}]""", typeof(ConfigSerializationException) },
        { "bird_area", """[{"id":1.5,"name":"a","available":true}]""", typeof(ConfigSerializationException) },
        { "bird_area", """[{"id":1,"name":"a","available":1}]""", typeof(ConfigSerializationException) },
        { "bird_area", "[1]", typeof(ConfigSerializationException) },
        { "common_kesmarsayselect", $"[{SelectWithoutDefault}]", typeof(ConfigSerializationException) },
        { "bird_roomrewarditem", $"[{Reward.Replace("isPercentage", "is_percentage")}]", typeof(ConfigSerializationException) },
        { "common_kesmarhandle", """[{"id":1,"title":"","describe":"","repeatable":true,"skin_name":"","grade_type":7}]""", typeof(ConfigSerializationException) },
        { "bird_supplybasenumber", """[{"key":"bird","title":"鸟","min_value":3,"max_value":2}]""", typeof(ConfigSerializationException) },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_stops_the_whole_load(string file, string json, Type expected)
    {
        var failure = Record.Exception(() => ConfigFixture.Tables((file, json)));

        // IsType demands the exact type, so a subclass of the expected exception would fail here.
        Assert.IsType(expected, failure);
    }

    [Fact]
    public void Rows_keep_file_order_extra_members_are_ignored_and_an_object_root_reads_like_an_array()
    {
        var asArray = ConfigFixture.Tables(("bird_area",
            """[{"id":2,"name":"沙漠","available":false,"note":"x"},{"id":1,"name":"草原","available":true}]"""));
        // The member names "a" and "b" carry no meaning for the table; the rows come from the
        // member values, in the order written.
        var asObject = ConfigFixture.Tables(("bird_area",
            """{"a":{"id":2,"name":"沙漠","available":false},"b":{"id":1,"name":"草原","available":true}}"""));

        foreach (var tables in new[] { asArray, asObject })
        {
            // Id 2 stands first in the file, so a table sorted by id would give 1, 2 and fail.
            Assert.Equal([2, 1], tables.Area.DataList.Select(row => row.Id));
            Assert.Equal([2, 1], tables.Area.DataMap.Keys);
            Assert.True(tables.Area[1].Available);
        }
    }

    [Fact]
    public void Equal_rows_of_the_keyless_room_sub_table_both_load()
    {
        // The same row twice would break a table keyed by id, as the repeated area does above;
        // this table has only a list, so both rows stay.
        const string row = """{"id":1,"sub_id":1,"title":"战斗","sub_title":"普通","classField":"Battle"}""";

        var tables = ConfigFixture.Tables(("bird_roomsub", $"[{row},{row}]"));

        Assert.Equal(2, tables.RoomSub.DataList.Count);
    }

    [Fact]
    public void Get_of_an_absent_key_fails_where_get_or_default_gives_none()
    {
        var tables = ConfigFixture.Tables(("bird_area", $"[{Area}]"));

        Assert.Null(tables.Area.GetOrDefault(9));
        Assert.Throws<KeyNotFoundException>(() => tables.Area.Get(9));
        Assert.Throws<KeyNotFoundException>(() => tables.Area[9]);
    }

    [Fact]
    public void A_select_line_reads_its_three_follow_ups_and_enums()
    {
        // The opening quote in the pattern keeps the option_a and option_b columns out of the
        // match, because there the name follows an underscore. Only the plain next_behavior_type
        // becomes 1, and default_option slips in before it.
        var json = SelectWithoutDefault.Replace("\"next_behavior_type\":0", "\"default_option\":true,\"next_behavior_type\":1")
            .Replace("\"option_b_next_say_type\":0", "\"option_b_next_say_type\":4");

        var row = ConfigFixture.Tables(("common_kesmarsayselect", $"[{json}]")).KesmarSaySelect[1];

        Assert.True(row.DefaultOption);
        Assert.Equal(cfg.common.KesmarBehaviorType.Talk, row.NextBehaviorType);
        Assert.Equal(cfg.common.KesmarSayType.Fixed, row.OptionBNextSayType);
        Assert.Equal(5f, row.LimitTime);
    }

    [Fact]
    public void A_row_prints_its_columns_for_debugging()
    {
        var tables = ConfigFixture.Tables(("bird_area", $"[{Area}]"));

        // The text depends on column order, the trailing comma and the .NET spelling "True" for
        // booleans.
        Assert.Equal("{ id:1,name:青草平原,available:True,}", tables.Area[1].ToString());
    }
}
