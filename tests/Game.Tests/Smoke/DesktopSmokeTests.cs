using Game.Desktop.Showcase;

namespace Game.Tests.Smoke;

/// <summary>
/// Starts the desktop program on a virtual screen, lets the showcase run, and reads the saved picture: it must not be
/// blank, and its line of Chinese text must have drawn as glyphs. A run with no font found shows that the text check
/// tells glyphs from their absence, and that a missing font does not stop the program. Also the fonts' fallback for
/// Latin text, text drawing's allocation, and a machine with no display.
/// </summary>
public sealed class DesktopSmokeTests : IDisposable
{
    /// <summary>The title line has eight Chinese glyphs and a dash; real glyphs give at least this many unlike shapes.</summary>
    private const int ChineseShapesAtLeast = 5;

    /// <summary>A Chinese face whose Basic Latin is only the space (Debian's fonts-droid-fallback).</summary>
    private const string DroidFont = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";

    private readonly string _folder = Directory.CreateTempSubdirectory("desktop-smoke-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [XvfbFact]
    public void TheShowcaseDrawsAPictureWithItsChineseLine()
    {
        var picture = RunShowcase(environment: null);

        var colours = Enumerable.Range(0, picture.Width * picture.Height).Select(i => BitConverter.ToInt32(picture.Rgba, i * 4)).Distinct().Count();
        Assert.True(colours >= 200, $"The picture has only {colours} colours; the world did not draw.");
        Assert.InRange(TitleShapes(picture), ChineseShapesAtLeast, int.MaxValue);
    }

    [XvfbFact]
    public void WithNoChineseFontTheProgramStillRunsAndTheLineShowsNoGlyphs()
    {
        // fontconfig with no font folders finds nothing, as on a machine without a Chinese font.
        var config = Path.Combine(_folder, "no-fonts.conf");
        File.WriteAllText(config, "<?xml version=\"1.0\"?>\n<fontconfig></fontconfig>\n");

        var picture = RunShowcase(new Dictionary<string, string> { ["FONTCONFIG_FILE"] = config }, "fonts-wqy-microhei");

        Assert.InRange(TitleShapes(picture), 0, ChineseShapesAtLeast - 1);
    }

    [XvfbFact(DroidFont, "Debian: apt-get install fonts-droid-fallback")]
    public void WithOnlyAChineseFontThatLacksLatinTheTitleStillDrawsTheVersionDigits()
    {
        // fontconfig sees one folder holding only the Droid face, whose Basic Latin is the space alone.
        var fonts = Directory.CreateDirectory(Path.Combine(_folder, "fonts")).FullName;
        File.CreateSymbolicLink(Path.Combine(fonts, Path.GetFileName(DroidFont)), DroidFont);
        var config = Path.Combine(_folder, "droid-only.conf");
        File.WriteAllText(config, $"<?xml version=\"1.0\"?>\n<fontconfig><dir>{fonts}</dir><cachedir>{Path.Combine(_folder, "fc-cache")}</cachedir></fontconfig>\n");
        var screenshot = Path.Combine(_folder, "title.png");

        var (exitCode, output) = DesktopProgram.Run(
            ["--scene", "Title", "--frames", "150", "--screenshot", screenshot],
            new Dictionary<string, string> { ["FONTCONFIG_FILE"] = config, ["XDG_DATA_HOME"] = Path.Combine(_folder, "data") });

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains($"Chinese {Path.Combine(fonts, Path.GetFileName(DroidFont))}", output);
        // "版本 1.6" in the bottom-left corner: two Chinese glyphs, then the digits and the point; without them only two runs.
        Assert.InRange(TextInk.LightRuns(PngImage.Load(screenshot), 12, 568, 200, 28), 5, int.MaxValue);
    }

    [XvfbFact]
    public void DrawingAndMeasuringTextAllocatesNothingInASteadyFrame()
    {
        var (exitCode, output) = DesktopProgram.Run(["--scene", ShowcaseScene.Name, "--frames", "120", "--measure-allocation"]);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains("drawing and measuring the text sample: min 0 B, median 0 B, max 0 B", output);
    }

    [Theory]
    [InlineData(new[] { "--frames", "3" }, 1, "needs a display")]
    [InlineData(new[] { "--scene", "NoSuch" }, 2, "the scenes are BuffSample, EditorMap, Level, LoadTitle, Show, SkillSample, Test, Test2, TestShow, Title, Tower, Showcase, UiShowcase")]
    [InlineData(new[] { "--help" }, 0, "usage: Game.Desktop")]
    public void WithNoDisplayTheProgramAnswersAndEndsWithoutAFault(string[] args, int expectedExitCode, string expectedText)
    {
        var (exitCode, output) = DesktopProgram.RunWithoutDisplay(args);

        Assert.True(exitCode == expectedExitCode, $"The program ended with {exitCode}:\n{output}");
        Assert.Contains(expectedText, output);
    }

    private PngImage RunShowcase(IReadOnlyDictionary<string, string>? environment, string? expectedInLog = null)
    {
        var screenshot = Path.Combine(_folder, "frame.png");
        var (exitCode, output) = DesktopProgram.Run(["--scene", ShowcaseScene.Name, "--frames", "120", "--screenshot", screenshot], environment);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        if (expectedInLog is not null)
        {
            Assert.Contains(expectedInLog, output);
        }

        return PngImage.Load(screenshot);
    }

    /// <summary>Shapes on the title's plain panel, a few pixels in from its rounded edge: the layout's known place.</summary>
    private static int TitleShapes(PngImage picture)
    {
        const int inset = 6;
        var (min, size) = (ShowcaseTitleLayer.PanelMin, ShowcaseTitleLayer.PanelSize);
        return TextInk.DistinctShapes(picture, (int)min.X + inset, (int)min.Y + inset, (int)size.X - (2 * inset), (int)size.Y - (2 * inset));
    }
}
