using System.Globalization;

namespace Game.Desktop;

/// <summary>The program's command-line switches.</summary>
/// <param name="Frames">--frames N: quit after N frames.</param>
/// <param name="ScreenshotPath">--screenshot PATH: save the last frame as PNG.</param>
/// <param name="Scene">--scene NAME: start in this scene instead of the default one.</param>
/// <param name="Benchmark">A timing mode (--bench-draw, --bench-draw-levels, --bench-start, --time-level-frames and the start-up benchmark's single runs).</param>
/// <param name="Area">--area A: the main area of the level that --level starts (1 when not given).</param>
/// <param name="Level">--level N: start level N of the area straight away, in the battle scene.</param>
public sealed record ProgramOptions(int? Frames, string? ScreenshotPath, string? Scene, BenchmarkMode Benchmark, int? Area = null, int? Level = null)
{
    public const string Usage =
        "usage: Game.Desktop [--frames N] [--screenshot PATH.png] [--scene NAME] [--area A --level N [--time-level-frames]] [--bench-draw | --bench-draw-levels | --bench-start]";

    private static readonly Dictionary<string, BenchmarkMode> BenchmarkSwitches = new(StringComparer.Ordinal)
    {
        ["--bench-draw"] = BenchmarkMode.Draw,
        ["--bench-draw-levels"] = BenchmarkMode.DrawLevels,
        ["--bench-start"] = BenchmarkMode.Start,
        ["--time-level-frames"] = BenchmarkMode.LevelFrames,
        ["--time-first-title-frame"] = BenchmarkMode.FirstTitleFrame,
        ["--time-bare-first-frame"] = BenchmarkMode.BareFirstFrame,
    };

    /// <summary>True for the runs that check the program (smoke test, screenshots, timing): errors end them.</summary>
    public bool IsCheckRun => Frames is not null || ScreenshotPath is not null || Benchmark != BenchmarkMode.None;

    /// <summary>Reads the switches; the error names the switch that is wrong.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out ProgramOptions options, out string error)
    {
        options = new ProgramOptions(null, null, null, BenchmarkMode.None);
        error = string.Empty;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            if (BenchmarkSwitches.TryGetValue(name, out var benchmark))
            {
                options = options with { Benchmark = benchmark };
                continue;
            }

            if (name is not ("--frames" or "--screenshot" or "--scene" or "--area" or "--level"))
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
                default:
                    options = options with { Scene = value };
                    break;
            }
        }

        return true;
    }
}
