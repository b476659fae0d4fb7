using System.Globalization;
using Level.Solver;

namespace Game.Desktop;

/// <summary>The program's command-line switches.</summary>
/// <param name="Frames">--frames N: quit after N frames.</param>
/// <param name="ScreenshotPath">--screenshot PATH: save the last frame as PNG.</param>
/// <param name="Scene">--scene NAME: start in this scene instead of the default one.</param>
/// <param name="Benchmark">A timing mode (--bench-draw, --bench-draw-levels, --bench-start, --time-level-frames and the
/// start-up benchmark's single runs); --bench-draw with --level counts the bytes allocated per frame in that battle
/// instead.</param>
/// <param name="Area">--area A: the main area of the level that --level starts (1 when not given).</param>
/// <param name="Level">--level N: start level N of the area straight away, in the battle scene.</param>
/// <param name="ReadLuaPath">--read-lua PATH: print the level objects of a Lua-table level text and quit.</param>
/// <param name="EditorTools">--editor-tools: the editor's tooling for checks, the HUD's "win" button and the debug log.</param>
/// <param name="Box">--open BOX: open the screen box of that name over the title.</param>
/// <param name="Solve">--solve A [N]: find and store the winning plays of area A (only its level N), without a window;
/// --solve-tower M A [N]: the same for the pinned floors (only floor N) of the tower A of family M.</param>
/// <param name="SolveWorker">--solve-worker: serve the solver as one of its worker processes (started by --solve).</param>
/// <param name="Help">--help: print the usage and quit.</param>
/// <param name="Shot">--scripted-shot BIRD,PULLX,PULLY,FRAME,TAPX,TAPY[,RANK,ID[,1]] (with --level): the first shot plays itself with that bird, pull and skill tap, or with that active prop used, or carrying that passive prop.</param>
/// <param name="Tower">--tower A: a check run of the tower of main area A (with --original, of original area A), from its detail box over the title, skipping floors while it may.</param>
/// <param name="Magic">--magic R:ID[,R:ID…] (with --tower): the run owns the magic of those ranks and ids from its first battle on.</param>
/// <param name="MeasureAllocation">--measure-allocation: print what the main thread allocates per frame over the second half of the --frames run.</param>
/// <param name="Replay">--replay: with --level, play the level's stored winning play on screen by itself, from the solver's seed.</param>
/// <param name="Rival">--rival MOMENT: with --level, the rival stages a question, a quiz answered yes or a lethal blow once the first shot is seated.</param>
/// <param name="Screens">--screens: with --level, the battle has the player's screens (HUD, prop button, the rival's lines) while each offer is still confirmed by itself.</param>
/// <param name="RivalAction">--rival-action ID: with --level, the rival cuts in with the action of that id once the first bird waits on the slingshot.</param>
/// <param name="MapSlot">--map-slot N: open the map editor on custom map slot N (1 to 2079) once the title stands.</param>
/// <param name="Original">--original: the area of --area, --tower or --solve is one of the original-area table's.</param>
/// <param name="BarProps">--bar-props: with --tower, the first floor stays and shows a prop button on the squad's bar, pushed and then given back.</param>
/// <param name="Room">--room ID (with --scene Tower): the room map's new run begins in a room of that id of the room table.</param>
/// <param name="Preview">--preview (with --map-slot): the editor's preview show of the slot's map starts once the editor stands.</param>
/// <param name="ShowArea">--show-area A: the area show of main area A's levels opens once the title stands.</param>
/// <param name="SetCamera">--set-camera (with --show-area): the area show waits on each level for its camera buttons.</param>
/// <param name="Presses">--press PATH[,PATH…]: once the scene stands, the widgets of those paths are pressed one after another.</param>
/// <param name="WallStyles">--wall-styles (with --map-slot): the editor's wall-style pop-up opens once the editor stands; no shipped building is a wall piece.</param>
/// <param name="Hero">--hero N (with --tower A or --scene Tower): the hero of that id leads the check run, its skill 1 full.</param>
public sealed record ProgramOptions(
    int? Frames,
    string? ScreenshotPath,
    string? Scene,
    BenchmarkMode Benchmark,
    int? Area = null,
    int? Level = null,
    string? ReadLuaPath = null,
    bool EditorTools = false,
    string? Box = null,
    SolveRequest? Solve = null,
    bool SolveWorker = false,
    bool Help = false,
    bool MeasureAllocation = false,
    Game.Desktop.Showcase.ScriptedShot? Shot = null,
    bool Replay = false,
    int? Tower = null,
    bool Screens = false,
    int? RivalAction = null,
    int? MapSlot = null,
    IReadOnlyList<(int Rank, int Id)>? Magic = null,
    string? Rival = null,
    bool Original = false,
    bool BarProps = false,
    int? Room = null,
    bool Preview = false,
    int? ShowArea = null,
    bool SetCamera = false,
    Game.Desktop.Showcase.ScriptedPresses? Presses = null,
    int? Hero = null,
    bool WallStyles = false)
{
    public const string Usage =
        "usage: Game.Desktop [--frames N] [--screenshot PATH.png] [--scene NAME] [--area A] [--level N [--time-level-frames] [--replay] [--screens] [--rival question|quiz|fall]] [--bench-draw | --bench-draw-levels | --bench-start] [--measure-allocation] [--open BOX] [--tower A [--magic R:ID[,R:ID...]] [--bar-props]] [--map-slot N [--preview] [--wall-styles]] [--show-area A [--set-camera]] [--scene Tower [--room ID] [--magic R:ID[,R:ID...]]] [--press PATH[,PATH...]] [--hero N] [--read-lua PATH] [--scripted-shot BIRD,PULLX,PULLY,FRAME,TAPX,TAPY[,RANK,ID[,1]]] [--rival-action ID] [--original] [--solve A [N]] [--solve-tower M A [N]] [--editor-tools] [--help]";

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
    public bool IsCheckRun => Frames is not null || ScreenshotPath is not null || Benchmark != BenchmarkMode.None || MeasureAllocation;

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

            if (name == WorkerShotEvaluator.WorkerSwitch)
            {
                options = options with { SolveWorker = true };
                continue;
            }

            if (name is "--solve" or "--solve-tower")
            {
                var family = BattleTarget.MainFamily;
                if (name == "--solve-tower")
                {
                    if (i + 1 >= args.Count || !TryPositive(args[i + 1], out family))
                    {
                        error = "--solve-tower needs a tower family above 0 (1: the main areas' towers, 2: the original areas')";
                        return false;
                    }

                    i++;
                }

                if (!TryParseSolve(args, ref i, out var solve, out error))
                {
                    return false;
                }

                options = options with { Solve = solve! with { Family = family, IsFloor = name == "--solve-tower" } };
                continue;
            }

            if (name is "--help" or "--measure-allocation" or "--editor-tools" or "--replay" or "--screens" or "--original" or "--bar-props" or "--preview" or "--set-camera" or "--wall-styles")
            {
                options = name switch
                {
                    "--preview" => options with { Preview = true },
                    "--wall-styles" => options with { WallStyles = true },
                    "--set-camera" => options with { SetCamera = true },
                    "--bar-props" => options with { BarProps = true },
                    "--original" => options with { Original = true },
                    "--help" => options with { Help = true },
                    "--editor-tools" => options with { EditorTools = true },
                    "--replay" => options with { Replay = true },
                    "--screens" => options with { Screens = true },
                    _ => options with { MeasureAllocation = true },
                };
                continue;
            }

            if (name is not ("--frames" or "--screenshot" or "--scene" or "--area" or "--level" or "--read-lua" or "--open" or "--scripted-shot" or "--tower" or "--rival-action" or "--map-slot" or "--magic" or "--rival" or "--room" or "--show-area" or "--press" or "--hero"))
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
                case "--frames" or "--area" or "--level" or "--tower" or "--rival-action" or "--map-slot" or "--room" or "--show-area" or "--hero":
                    if (!TryPositive(value, out var number))
                    {
                        error = $"{name} needs a whole number above 0, not {value}";
                        return false;
                    }

                    options = name switch
                    {
                        "--frames" => options with { Frames = number },
                        "--area" => options with { Area = number },
                        "--tower" => options with { Tower = number },
                        "--rival-action" => options with { RivalAction = number },
                        "--map-slot" => options with { MapSlot = number },
                        "--room" => options with { Room = number },
                        "--show-area" => options with { ShowArea = number },
                        "--hero" => options with { Hero = number },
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
                case "--magic":
                    if (!global::Tower.Check.MagicGrantSwitch.TryParse(value, out var magic, out error))
                    {
                        return false;
                    }

                    options = options with { Magic = magic };
                    break;
                case "--read-lua":
                    options = options with { ReadLuaPath = value };
                    break;
                case "--open":
                    options = options with { Box = value };
                    break;
                case "--press":
                    if (!Game.Desktop.Showcase.ScriptedPresses.TryParse(value, out var presses, out error))
                    {
                        return false;
                    }

                    options = options with { Presses = presses };
                    break;
                case "--scripted-shot":
                    if (!Game.Desktop.Showcase.ScriptedShot.TryParse(value, out var shot, out error))
                    {
                        return false;
                    }

                    options = options with { Shot = shot };
                    break;
                case "--rival":
                    if (!Kesmar.RivalCheckMoment.Moments.Contains(value))
                    {
                        error = $"--rival needs one of {string.Join(", ", Kesmar.RivalCheckMoment.Moments)}, not {value}";
                        return false;
                    }

                    options = options with { Rival = value };
                    break;
                default:
                    options = options with { Scene = value };
                    break;
            }
        }

        return Combined(options, out error);
    }

    /// <summary>Switches that only mean something with another: the error says which is missing.</summary>
    private static bool Combined(ProgramOptions options, out string error)
    {
        error = options switch
        {
            { Area: not null, Level: null } => "--area needs --level N: it names the area of the level that --level starts",
            { Shot: not null, Level: null } => "--scripted-shot needs --level N: it plays the first shot of that battle",
            { RivalAction: not null, Level: null } => "--rival-action needs --level N: the rival acts in that battle",
            { Replay: true, Level: null } => "--replay needs --level N: it plays that level's stored winning play",
            { Screens: true, Level: null } => "--screens needs --level N: it opens the screens of that battle",
            { MapSlot: > MapEditor.Static.EditorMapStatic.MaxSlotId } => $"--map-slot takes a slot from 1 to {MapEditor.Static.EditorMapStatic.MaxSlotId}",
            { Magic: not null, Tower: null, Scene: not "Tower" } => "--magic needs --tower A or --scene Tower: it gives the magic to that check run",
            { Shot: not null, Presses: not null } => "--press and --scripted-shot both feed the pointer; give one of them",
            { Rival: not null, Level: null } => "--rival needs --level N: it stages the rival of that battle",
            { BarProps: true, Tower: null } => "--bar-props needs --tower A: it shows the props on that tower run's bar",
            { Original: true, Area: null, Tower: null, Solve: null } => "--original needs --area A, --tower A or --solve A: it names which area is an original one",
            { Room: not null, Scene: not "Tower" } => "--room needs --scene Tower: it opens that room of the room map's run",
            { Preview: true, MapSlot: null } => "--preview needs --map-slot N: it previews the show of that slot's map",
            { WallStyles: true, MapSlot: null } => "--wall-styles needs --map-slot N: it opens the wall styles in that slot's editor",
            { SetCamera: true, ShowArea: null } => "--set-camera needs --show-area A: it sets the cameras of that area's show",
            { Hero: not null, Tower: null, Scene: not "Tower" } => "--hero needs --tower A or --scene Tower: that check run is led by the hero",
            { MeasureAllocation: true, Frames: null } => "--measure-allocation needs --frames N: it reports on the second half of the run's frames",
            _ => string.Empty,
        };
        return error.Length == 0;
    }

    /// <summary>"--solve A" and an optional level number after it; <paramref name="i"/> ends on the last value read.</summary>
    private static bool TryParseSolve(IReadOnlyList<string> args, ref int i, out SolveRequest? solve, out string error)
    {
        solve = null;
        error = string.Empty;
        if (i + 1 >= args.Count || !TryPositive(args[i + 1], out var area))
        {
            error = "--solve needs an area number above 0";
            return false;
        }

        i++;
        int? level = null;
        if (i + 1 < args.Count && TryPositive(args[i + 1], out var number))
        {
            level = number;
            i++;
        }

        solve = new SolveRequest(area, level);
        return true;
    }

    private static bool TryPositive(string value, out int number) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out number) && number > 0;
}

/// <summary>The area of a family, and the one level of it (none: all), whose plays --solve finds; for a tower's floors, the tower and its one floor (none: the pinned ones).</summary>
public sealed record SolveRequest(int Area, int? Level, int Family = BattleTarget.MainFamily, bool IsFloor = false);
