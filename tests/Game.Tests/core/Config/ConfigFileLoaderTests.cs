/*
 * Checks how LubanUtils.Tables loads the config files of a started host and keeps the outcome,
 * whether tables or an exception. Each test starts the host on the shipped assets or with one file
 * altered, reads the tables, then checks the error log.
 */
using System.Text.Json;
using Game.Tests.Support;
using Utils;

namespace Game.Tests.core.Config;

public sealed class ConfigFileLoaderTests : GameTestBase
{
    [Fact]
    public void The_shipped_tables_all_load_once_from_the_hosts_streamingAssets()
    {
        StartHost();

        var tables = LubanUtils.Tables;

        Assert.Empty(Log.Errors);
        Assert.Equal(Path.Combine(TestAssets.ShippedRoot, "StreamingAssets") + "/Luban/output", LubanUtils.GAME_CONF_DIR);
        Assert.Same(tables, LubanUtils.Tables);
    }

    [Fact]
    public void An_empty_file_logs_once_and_gives_an_empty_table_while_the_others_load()
    {
        StartHost(Assets.WriteTable("bird_teach", ""));

        var tables = LubanUtils.Tables;

        Assert.Empty(tables.Teach.DataList);
        Assert.NotEmpty(tables.Area.DataList);
        Assert.Single(Log.Errors, error => error.Contains("bird_teach.json"));
    }

    /// <summary>
    /// Null text deletes the file; other text replaces its content.
    /// </summary>
    [Theory]
    [InlineData(null, typeof(FileNotFoundException))]
    [InlineData("[{\"id\":1,", typeof(JsonException))]
    public void A_missing_or_malformed_file_is_logged_and_fails_every_later_access(string? text, Type expected)
    {
        StartHost(text is null ? Assets.DeleteTable("bird_room") : Assets.WriteTable("bird_room", text));

        var first = Record.Exception(() => LubanUtils.Tables);
        // The file is repaired before the second access, so getting the same exception instance
        // proves the failure is kept and the load is not retried.
        Assets.WriteTable("bird_room", "[]");
        var second = Record.Exception(() => LubanUtils.Tables);

        Assert.IsAssignableFrom(expected, first);
        Assert.Same(first, second);
        Assert.Single(Log.Errors, error => error.Contains("bird_room.json"));
    }
}
