using Game.Desktop.Showcase;

namespace Game.Tests.Smoke;

/// <summary>
/// Starts the desktop program on a virtual screen, lets the showcase run, and reads the saved picture: it must not be
/// blank, and its line of Chinese text must have drawn as glyphs. A run with no font found shows that the text check
/// tells glyphs from their absence, and that a missing font does not stop the program.
/// </summary>
public sealed class DesktopSmokeTests : IDisposable
{
    /// <summary>The title line has eight Chinese glyphs and a dash; real glyphs give at least this many unlike shapes.</summary>
    private const int ChineseShapesAtLeast = 5;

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
