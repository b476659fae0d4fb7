using System.Globalization;
using System.Text;
using Game.Tests.Support;
using SourceMap.Static;

namespace Game.Tests.editor;

/// <summary>The Lua-table level reader: what it reads, what it leaves, and how it refuses a broken or hostile text.</summary>
public sealed class LuaLevelReaderTests
{
    private const string Level = """
        -- a bird on the slingshot and the fort beside it
        RedBird_1 = {
            x = 1.5, y = -2, angle = 90,
            definition = "BirdRed",
            startNumber = 3,
        }
        Pig_2 = { x = 4, startNumber = 7 }
        Block = { x = 9 }
        A_1 = { x = 1, B = { y = 2 } }
        Wood_3 = { x = abc, y }
        """;

    [Fact]
    public void A_small_level_reads_into_its_objects_in_order()
    {
        var world = WorldUtils.ParseLuaToWorld(Level).worldList;

        Assert.Equal(["RedBird_1", "Pig_2", "A_1", "Wood_3"], world.Select(item => item.Name));
        var bird = world[0];
        Assert.Equal((1.5, -2d, 90d, "BirdRed", 3), (bird.X, bird.Y, bird.Angle, bird.Definition, bird.StartNumber));

        // Only red birds carry a start number; a missing field reads as 0 or none.
        var pig = world[1];
        Assert.Equal((4d, 0d, 0d, null, 0), (pig.X, pig.Y, pig.Angle, pig.Definition, pig.StartNumber));

        // The first "}" ends a table, so the nested y is lost with its brace.
        Assert.Equal((1d, 0d), (world[2].X, world[2].Y));

        // A value that is no number, or a field without "=", reads as 0.
        Assert.Equal((0d, 0d), (world[3].X, world[3].Y));
    }

    [Fact]
    public void Numbers_read_with_a_decimal_point_whatever_the_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var item = WorldUtils.ParseLuaToWorld("Stone_1 = { x = 2.25, y = -1e1 }").worldList.Single();

            Assert.Equal((2.25, -10d), (item.X, item.Y));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("Pig_1 = { x = 1 }\nPig_2 = { x = 2,\n  y = 3\n", 2, "Pig_2")]
    [InlineData("\n\n\nRedBird_1 = {", 4, "RedBird_1")]
    public void A_table_left_open_is_refused_naming_its_line(string text, int line, string table)
    {
        var error = Assert.Throws<LuaTableFormatException>(() => WorldUtils.ParseLuaToWorld(text));

        Assert.Equal(line, error.Line);
        Assert.Contains(table, error.Message);
        Assert.StartsWith($"line {line}:", error.Message);
    }

    [Fact]
    public async Task A_megabyte_long_name_left_open_is_refused_without_a_hang()
    {
        // One name a megabyte long, ending in an open table: a backtracking match would try every "_1" in it from
        // every place it could start, and take hours.
        var text = new StringBuilder("Pig_1 = { x = 1 }\n");
        while (text.Length < 1024 * 1024)
        {
            text.Append("a_1");
        }

        text.Append(" = { x = 1");

        // The bound turns a hang into a failure; it is no speed goal.
        var read = Task.Run(() => Assert.Throws<LuaTableFormatException>(() => WorldUtils.ParseLuaToWorld(text.ToString())));
        var first = await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(30)));
        Assert.True(first == read, "the reader hung on a megabyte-long open table");

        Assert.Equal(2, (await read).Line);
    }

    [Fact]
    public void The_file_switch_prints_the_world_or_says_why_it_cannot()
    {
        using var folder = new TempFolder("lua-");
        var good = Path.Combine(folder.Path, "level.lua");
        File.WriteAllText(good, Level);
        var broken = Path.Combine(folder.Path, "broken.lua");
        File.WriteAllText(broken, "Pig_1 = { x = 1 }\n\nPig_2 = { x = 2");

        var (code, output, error) = Print(good);
        Assert.Equal(0, code);
        Assert.Contains("RedBird_1 x=1.5 y=-2 angle=90 definition=BirdRed startNumber=3", output);
        Assert.Empty(error);

        (code, output, error) = Print(broken);
        Assert.Equal(2, code);
        Assert.Empty(output);
        Assert.Contains("line 3:", error);

        (code, _, error) = Print(Path.Combine(folder.Path, "missing.lua"));
        Assert.Equal(2, code);
        Assert.Contains("missing.lua", error);
    }

    private static (int Code, string Output, string Error) Print(string path)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        var code = LuaLevelReport.Print(path, output, error);
        return (code, output.ToString(), error.ToString());
    }
}
