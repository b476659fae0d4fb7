using System.Text.Json;
using Game.Tests.Support;
using Utils;

namespace Game.Tests.core.Config;

public sealed class ConfigFileLoaderTests : GameTestBase
{
    private readonly string _streamingAssets = Directory.CreateTempSubdirectory("config-").FullName;

    private string OutputFolder => Path.Combine(_streamingAssets, "Luban", "output");

    public override void Dispose()
    {
        Directory.Delete(_streamingAssets, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void The_shipped_tables_all_load()
    {
        var tables = LubanUtils.Tables;

        Assert.Empty(Log.Errors);
        Assert.EndsWith("/Luban/output", LubanUtils.GAME_CONF_DIR);
        Assert.Same(tables, LubanUtils.Tables);
    }

    [Fact]
    public void An_empty_file_logs_once_and_gives_an_empty_table_while_the_others_load()
    {
        WriteShippedTablesExcept("bird_teach");
        File.WriteAllText(Path.Combine(OutputFolder, "bird_teach.json"), "");
        LubanUtils.StreamingAssetsFolder = _streamingAssets;

        var tables = LubanUtils.Tables;

        Assert.Empty(tables.Teach.DataList);
        Assert.NotEmpty(tables.Area.DataList);
        Assert.Single(Log.Errors, error => error.Contains("bird_teach.json"));
    }

    [Theory]
    [InlineData(null, typeof(FileNotFoundException))]
    [InlineData("[{\"id\":1,", typeof(JsonException))]
    public void A_missing_or_malformed_file_is_logged_and_fails_every_later_access(string? text, Type expected)
    {
        WriteShippedTablesExcept("bird_room");
        if (text is not null)
        {
            File.WriteAllText(Path.Combine(OutputFolder, "bird_room.json"), text);
        }

        LubanUtils.StreamingAssetsFolder = _streamingAssets;

        var first = Record.Exception(() => LubanUtils.Tables);
        File.WriteAllText(Path.Combine(OutputFolder, "bird_room.json"), "[]");
        var second = Record.Exception(() => LubanUtils.Tables);

        Assert.IsAssignableFrom(expected, first);
        Assert.Same(first, second);
        Assert.Single(Log.Errors, error => error.Contains("bird_room.json"));
    }

    private void WriteShippedTablesExcept(string skipped)
    {
        Directory.CreateDirectory(OutputFolder);
        var shipped = Path.Combine(AppContext.BaseDirectory, "Assets", "StreamingAssets", "Luban", "output");
        foreach (var file in Directory.GetFiles(shipped, "*.json"))
        {
            if (Path.GetFileNameWithoutExtension(file) != skipped)
            {
                File.Copy(file, Path.Combine(OutputFolder, Path.GetFileName(file)));
            }
        }
    }
}
