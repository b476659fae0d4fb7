using System.Globalization;

namespace Game.Desktop;

/// <summary>The program's command-line switches.</summary>
/// <param name="Frames">--frames N: quit after N frames.</param>
/// <param name="ScreenshotPath">--screenshot PATH: save the last frame as PNG.</param>
/// <param name="Scene">--scene NAME: start in this scene instead of the default one.</param>
/// <param name="BenchDraw">--bench-draw: time the drawing benchmark and print frames per second.</param>
/// <param name="Area">--area A: the main area of the level that --level starts (1 when not given).</param>
/// <param name="Level">--level N: start level N of the area straight away, in the battle scene.</param>
/// <param name="Box">--open BOX: open the screen box of that name over the title.</param>
public sealed record ProgramOptions(int? Frames, string? ScreenshotPath, string? Scene, bool BenchDraw, int? Area = null, int? Level = null, string? Box = null)
{
    public const string Usage = "usage: Game.Desktop [--frames N] [--screenshot PATH.png] [--scene NAME] [--area A --level N] [--open BOX] [--bench-draw]";

    /// <summary>True for the runs that check the program (smoke test, screenshots): errors end them.</summary>
    public bool IsCheckRun => Frames is not null || ScreenshotPath is not null || BenchDraw;

    /// <summary>Reads the switches; the error names the switch that is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out ProgramOptions options, out string error)
    {
        options = new ProgramOptions(null, null, null, false);
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (name == "--bench-draw")
            {
                options = options with { BenchDraw = true };
                continue;
            }

            if (name is not ("--frames" or "--screenshot" or "--scene" or "--area" or "--level" or "--open"))
            {
                error = $"unknown switch {name}";
                return false;
            }

            if (i + 1 >= args.Count)
            {
                error = $"{name} needs a value";
                return false;
            }

            var value = args[++i];
            switch (name)
            {
                case "--frames" or "--area" or "--level":
                    if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var number) || number <= 0)
                    {
                        error = $"{name} needs a whole number above 0, not {value}";
                        return false;
                    }

                    options = name switch
                    {
                        "--frames" => options with { Frames = number },
                        "--area" => options with { Area = number },
                        _ => options with { Level = number },
                    };
                    break;
                case "--screenshot":
                    if (!value.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
                    {
                        error = $"--screenshot needs a .png path, not {value}";
                        return false;
                    }

                    options = options with { ScreenshotPath = value };
                    break;
                case "--open":
                    options = options with { Box = value };
                    break;
                default:
                    options = options with { Scene = value };
                    break;
            }
        }

        return true;
    }
}
