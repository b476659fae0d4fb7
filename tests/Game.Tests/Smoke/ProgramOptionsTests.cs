/*
 * Runs ProgramOptions.TryParse on argument arrays and checks either the options it yields or the
 * error text it gives. The accepting tests cover single switches, combinations and the optional
 * trailing numbers of the solver switches. The refusing test holds malformed values as well as
 * switches given without the companion they depend on. Several tests also check IsCheckRun, which
 * tells a run started for checking from a player's run.
 */
using Game.Desktop;

namespace Game.Tests.Smoke;

/// <summary>The program's switches.</summary>
public sealed class ProgramOptionsTests
{
    [Fact]
    public void EverySwitchIsRead()
    {
        // Bare switches stand between ones that take a value, so the parser must consume a value
        // exactly where one belongs. The upper-case extension shows that .PNG is accepted too.
        Assert.True(ProgramOptions.TryParse(
            ["--frames", "120", "--screenshot", "out/a.PNG", "--scene", "Level", "--bench-draw", "--area", "2", "--level", "7", "--read-lua", "levels/a.lua", "--editor-tools", "--open", "ValueShopKeyBox", "--help", "--measure-allocation", "--replay", "--screens", "--rival", "quiz"],
            out var options,
            out _));

        // Comparing whole objects also catches a value that lands in the wrong member, such as the
        // area and level swapped.
        Assert.Equal(new ProgramOptions(120, "out/a.PNG", "Level", BenchmarkMode.Draw, 2, 7, "levels/a.lua", EditorTools: true, Box: "ValueShopKeyBox", Help: true, MeasureAllocation: true, Replay: true, Screens: true, Rival: "quiz"), options);
        Assert.True(options.IsCheckRun);
    }

    [Theory]
    [InlineData("--bench-draw-levels", BenchmarkMode.DrawLevels)]
    [InlineData("--bench-start", BenchmarkMode.Start)]
    [InlineData("--time-level-frames", BenchmarkMode.LevelFrames)]
    [InlineData("--time-first-title-frame", BenchmarkMode.FirstTitleFrame)]
    [InlineData("--time-bare-first-frame", BenchmarkMode.BareFirstFrame)]
    public void EachTimingModeIsACheckRun(string name, BenchmarkMode mode)
    {
        // The timing switch stands alone here, so it must be enough by itself to make the run a
        // check run.
        Assert.True(ProgramOptions.TryParse([name], out var options, out _));

        Assert.Equal(mode, options.Benchmark);
        Assert.True(options.IsCheckRun);
    }

    /// <summary>
    /// The numbers after --solve are area and level; after --solve-tower they are family, area and
    /// floor. Thus "1 3 15" gives family 1, area 3 and floor 15, the floor being carried in the
    /// level with isFloor set. Family is 1 for a plain --solve. In the row with --frames the next
    /// word is a switch, so the level stays null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--solve", "2" }, 2, null, 1, false)]
    [InlineData(new[] { "--solve", "1", "3" }, 1, 3, 1, false)]
    [InlineData(new[] { "--solve", "1", "--frames", "5" }, 1, null, 1, false)]
    [InlineData(new[] { "--solve-tower", "2", "1" }, 1, null, 2, true)]
    [InlineData(new[] { "--solve-tower", "1", "3", "15" }, 3, 15, 1, true)]
    public void TheSolverTakesAnAreaAndMaybeALevelOrATowersFamilyAreaAndMaybeAFloor(string[] args, int area, int? level, int family, bool isFloor)
    {
        Assert.True(ProgramOptions.TryParse(args, out var options, out _));

        Assert.Equal(new SolveRequest(area, level, family, isFloor), options.Solve);
    }

    [Fact]
    public void TheMagicSwitchNamesRanksAndIds()
    {
        // Commas part the entries and a colon parts rank from id, so "1:4,2:15" becomes (1, 4) and
        // (2, 15) in the order written. --tower is there because --magic is refused without it.
        Assert.True(ProgramOptions.TryParse(["--tower", "1", "--magic", "1:4,2:15"], out var options, out _));

        Assert.Equal([(1, 4), (2, 15)], options.Magic);
    }

    [Theory]
    [InlineData("--tower", "1")]
    [InlineData("--scene", "Tower")]
    public void TheHeroLeadsATowerCheckOrTheRoomMap(string name, string value)
    {
        // The parser's error is passed as the assertion message, so a failing row shows why the
        // switches were refused.
        Assert.True(ProgramOptions.TryParse([name, value, "--hero", "7"], out var options, out var error), error);

        Assert.Equal(7, options.Hero);
    }

    [Fact]
    public void NoSwitchesIsAPlayersRun()
    {
        // An empty argument list is valid input and parses to the defaults, not to an error.
        Assert.True(ProgramOptions.TryParse([], out var options, out _));

        Assert.False(options.IsCheckRun);
        Assert.False(options.EditorTools);
    }

    /// <summary>
    /// Some rows pin which complaint comes first. "--magic 6:1" lacks --tower as well, yet the
    /// error is about the entries, while the well-formed "1:4" gets the --tower message. In the
    /// same way --scripted-shot with five numbers is told its format, and with six that it needs a
    /// level.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0", "--frames")]
    [InlineData("--frames", "-3", "--frames")]
    [InlineData("--frames", "ten", "--frames")]
    [InlineData("--level", "0", "--level")]
    [InlineData("--area", "x", "--area")]
    [InlineData("--screenshot", "shot.bmp", "--screenshot")]
    [InlineData("--scene", null, "--scene needs a value")]
    [InlineData("--read-lua", null, "--read-lua needs a value")]
    [InlineData("--fullscreen", null, "unknown switch --fullscreen")]
    [InlineData("--area", "2", "--area needs --level N")]
    [InlineData("--measure-allocation", null, "--measure-allocation needs --frames N")]
    [InlineData("--replay", null, "--replay needs --level N")]
    [InlineData("--screens", null, "--screens needs --level N")]
    [InlineData("--map-slot", "0", "--map-slot")]
    [InlineData("--map-slot", "2080", "--map-slot takes a slot from 1 to 2079")]
    [InlineData("--rival", "dance", "--rival needs one of question, quiz, fall")]
    [InlineData("--rival", "fall", "--rival needs --level N")]
    [InlineData("--solve", "0", "--solve needs an area")]
    [InlineData("--solve", null, "--solve needs an area")]
    [InlineData("--solve-tower", "0", "--solve-tower needs a tower family")]
    [InlineData("--bar-props", null, "--bar-props needs --tower A")]
    [InlineData("--original", null, "--original needs --area A")]
    [InlineData("--scripted-shot", "16,-2,0,40,10", "--scripted-shot needs BIRD,PULLX,PULLY,FRAME,TAPX,TAPY")]
    [InlineData("--scripted-shot", "16,-2,0,40,10,3", "--scripted-shot needs --level N")]
    [InlineData("--magic", "1:4", "--magic needs --tower A")]
    [InlineData("--magic", "6:1", "--magic needs entries RANK:ID")]
    [InlineData("--magic", "1:4,2", "--magic needs entries RANK:ID")]
    [InlineData("--room", "2", "--room needs --scene Tower")]
    [InlineData("--preview", null, "--preview needs --map-slot N")]
    [InlineData("--wall-styles", null, "--wall-styles needs --map-slot N")]
    [InlineData("--set-camera", null, "--set-camera needs --show-area A")]
    [InlineData("--show-area", "0", "--show-area")]
    [InlineData("--press", "TowerHeadBox/giveUp,,SelectPopupBox/yes", "--press needs widget paths")]
    [InlineData("--hero", "3", "--hero needs --tower A or --scene Tower")]
    [InlineData("--hero", "0", "--hero needs a whole number above 0")]
    public void AWrongSwitchIsRefusedByName(string name, string? value, string expected)
    {
        // A null value puts the switch last with nothing after it, which tests both a missing
        // value and a bare switch missing its companion.
        var args = value is null ? new[] { name } : [name, value];

        Assert.False(ProgramOptions.TryParse(args, out _, out var error));
        // Only the start of the message is compared, so a row may give just the switch's name and
        // leave the rest of the wording free.
        Assert.StartsWith(expected, error);
    }
}
