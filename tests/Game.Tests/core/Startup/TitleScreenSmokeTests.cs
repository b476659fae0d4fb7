using Game.Tests.Smoke;

namespace Game.Tests.core.Startup;

/// <summary>
/// Starts the desktop program as a player does, with no switches but the check run's, on a virtual screen and with a
/// data folder of its own: the loading scene's first frame draws its texts whole, and it gives way to the title, whose
/// first start shows the statement.
/// </summary>
public sealed class TitleScreenSmokeTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("title-smoke-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [XvfbFact]
    public void The_first_frame_draws_the_loading_scene_s_texts_whole()
    {
        var screenshot = Path.Combine(_folder, "frame0.png");

        var (exitCode, output) = DesktopProgram.Run(["--frames", "1", "--screenshot", screenshot]);

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var picture = PngImage.Load(screenshot);
        // Each text opens a text size, whose first glyph alone must not be all that draws: the game's name over the sky,
        // four red glyphs with an outline, and "正在加载……" above the bar, light glyphs with a dark outline.
        Assert.InRange(TextInk.Runs(picture, 390, 30, 300, 80, static c => c is { R: > 180, G: < 110, B: < 110 }), 4, int.MaxValue);
        Assert.InRange(TextInk.LightRuns(picture, 470, 480, 130, 26), 4, int.MaxValue);
    }

    [XvfbFact]
    public void The_program_starts_on_the_title_with_the_statement_in_Chinese_and_writes_its_saves_when_it_quits()
    {
        var screenshot = Path.Combine(_folder, "title.png");
        var data = Path.Combine(_folder, "data");
        var (exitCode, output) = DesktopProgram.Run(
            ["--frames", "150", "--screenshot", screenshot],
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = data });

        Assert.True(exitCode == 0, $"The program ended with {exitCode}:\n{output}");
        var picture = PngImage.Load(screenshot);
        var colours = Enumerable.Range(0, picture.Width * picture.Height).Select(i => BitConverter.ToInt32(picture.Rgba, i * 4)).Distinct().Count();
        Assert.True(colours >= 200, $"The picture has only {colours} colours; the title scene did not draw.");
        // The statement's first line, on the plain inner panel of the box centred on the 1072 × 603 design area.
        Assert.InRange(TextInk.DistinctShapes(picture, 262, 198, 540, 22), 8, int.MaxValue);
        Assert.True(File.Exists(Path.Combine(data, "SlingshotBirds", "SaveFile.json")), "No save file was written.");
        Assert.Contains("\"Statement\"", File.ReadAllText(Path.Combine(data, "SlingshotBirds", "SaveFile.json")));
    }
}
