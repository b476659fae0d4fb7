/*
 * Turns the command line into one run of the program and its exit code. Modes that do without the
 * host built here, such as the solver, its worker, the usage text and the Lua report, are tried
 * first in a fixed order and return at once. The other runs build the engine options, check the
 * scene name and take the save folder's lock before the host is made. The check switches then hook
 * into that host or the game, and only after that does the frame loop run. Refused switches end
 * with 2, a save folder in use with 3, a missing window with 1.
 */
using Engine.Raylib.Hosting;
using Engine.Saving;
using FGUI.Entity.UI;
using Game.Desktop;
using Game.Desktop.Benchmark;
using Game.Startup;
using Level.Solver;
using Level.Start;
using SourceMap.Static;

// Parsing also refuses switches given without the partner they need, so the code below can rely
// on, say, --replay coming with a level.
if (!ProgramOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ProgramOptions.Usage);
    return 2;
}

// The solver runs headless, without a window: its worker processes play the candidates.
if (options.SolveWorker)
{
    // Standard input and output are handed to the worker, so nothing may be printed to the console
    // before this point.
    return SolveWorker.Run(Console.In, Console.Out, LevelRun.DefaultAssetsRoot);
}

if (options.Solve is { } solve)
{
    using var workers = new WorkerShotEvaluator(WorkerShotEvaluator.DefaultCount);
    var checkout = SolveCommand.FindCheckout(Directory.GetCurrentDirectory());
    // --original wins over the parsed family: "--solve-tower 1 3 --original" solves tower 3 of the
    // original family, not of family 1.
    var family = options.Original ? BattleTarget.OriginalFamily : solve.Family;
    return solve.IsFloor
        ? SolveCommand.RunTower(family, solve.Area, solve.Level, workers, LevelRun.DefaultAssetsRoot, checkout, Console.Out)
        : SolveCommand.Run(solve.Area, solve.Level, workers, LevelRun.DefaultAssetsRoot, checkout, Console.Out, family);
}

// Tested after the solver, so "--solve 1 --help" solves and prints no usage.
if (options.Help)
{
    Console.WriteLine(ProgramOptions.Usage);
    return 0;
}

// Only these two timings return here; the other benchmark modes fall through, because they are
// given the host created below.
switch (options.Benchmark)
{
    case BenchmarkMode.Start:
        return StartupBenchmark.Run(rounds: 5);
    case BenchmarkMode.BareFirstFrame:
        return BareFirstFrame.Run();
}

if (options.ReadLuaPath is { } luaPath)
{
    return LuaLevelReport.Print(luaPath, Console.Out, Console.Error);
}

Game.Constant.GameConstant.IsEditor = options.EditorTools;

// A replay draws the offers the solver's runs drew.
var engine = GameSetup.Options(options.Replay ? new Engine.EngineOptions { RandomSeed = LevelRun.Seed } : new Engine.EngineOptions());
// Needs the engine options, since the scene names are read from the template folder under their
// assets root.
if (ProgramScenes.Refusal(options, engine) is { } refusal)
{
    Console.Error.WriteLine(refusal);
    return 2;
}

// One game per save folder: a second one would fight the first over every file. Held until the process ends.
using var saveFolderLock = SaveFolderLock.TryTake(engine.SaveFolder, out var alreadyRunning);
if (alreadyRunning)
{
    Console.Error.WriteLine($"游戏已在运行中（存档文件夹 {engine.SaveFolder} 正被另一个游戏进程使用），本进程退出。");
    return 3;
}

// Declared outside the try so that only a failure while the host is being built becomes exit code
// 1; the same exception from the later run is not caught here.
RaylibHost host;
try
{
    host = new RaylibHost(new RaylibHostOptions
    {
        Engine = engine,
        TargetFrameRate = options.Benchmark is BenchmarkMode.Draw or BenchmarkMode.DrawLevels ? 0 : 60,
        FrameLimit = options.Frames,
        ScreenshotPath = options.ScreenshotPath,
        StopOnFrameError = options.IsCheckRun,
        ScriptedInput = options.Shot is { } shot ? shot.Feed : options.Presses is { } presses ? presses.Feed : null,
        // Layers, template types, painters and synthesisers, the same set-up as the headless tests, and the first scene read.
        ReadyWhileWindowOpens = runtime => GameSetup.ConfigureAndReadFirstScene(runtime, options.Scene ?? GameSetup.FirstScene),
        // The physics too, so one paced worker compiles everything and a level started early finds nothing new to compile.
        CompileAhead = [typeof(GameSetup).Assembly, typeof(nkast.Aether.Physics2D.Dynamics.World).Assembly],
    });
}
catch (WindowUnavailableException e)
{
    Console.Error.WriteLine(e.Message);
    return 1;
}

// Every return below disposes the host first and the save folder's lock after it.
using (host)
{
    // The two draw modes return their own result and load no scene here, while the last two only
    // install a timer and go on into the normal run.
    switch (options.Benchmark)
    {
        case BenchmarkMode.Draw:
            return options.Level is { } measuredLevel ? BattleAllocationBenchmark.Run(host, options.Area ?? 1, measuredLevel) : DrawBenchmark.Run(host);
        case BenchmarkMode.DrawLevels:
            return LevelDrawBenchmark.Run(host);
        case BenchmarkMode.FirstTitleFrame:
            FirstTitleFrame.Install(host);
            break;
        case BenchmarkMode.LevelFrames:
            LevelFrameTimes.Install(host);
            break;
    }

    ProgramScenes.Install(host);
    var probe = options is { MeasureAllocation: true, Frames: { } frames } ? new AllocationProbe(frames) : null;
    if (probe is not null)
    {
        host.AddScreenLayer(probe);
    }

    // The switches in the else branch are read only when no level is given.
    if (options.Level is { } level)
    {
        if (options.Replay && !StoredPlayReplay.TryInstall(engine.AssetsRoot, options.Area ?? 1, level, out var replayError))
        {
            Console.Error.WriteLine(replayError);
            return 2;
        }

        if (options.RivalAction is { } action)
        {
            Kesmar.Check.RivalActionSwitch.ActInBattle(action);
        }

        if (options.Rival is { } moment)
        {
            Kesmar.RivalCheckMoment.Install(moment);
        }

        // No scene is loaded in this branch, so the replay and rival hooks have to be in place
        // before this call.
        if (!LevelStartHook.TryStartAreaLevel(options.Area ?? 1, level, confirmOffers: true, out var levelError, openScreens: options.Screens, isOriginal: options.Original))
        {
            Console.Error.WriteLine($"The level cannot start: {levelError}.");
            return 2;
        }
    }
    else
    {
        if (options.Box is { } box)
        {
            if (!BoxOpenSwitch.IsBox(box))
            {
                Console.Error.WriteLine($"There is no screen box named {box}.");
                return 2;
            }

            BoxOpenSwitch.OpenOnTitle(box);
        }

        if (options.Tower is { } tower)
        {
            Tower.Check.TowerRunSwitch.RunFromTitle(tower, options.Original ? BattleTarget.OriginalFamily : BattleTarget.MainFamily, options.BarProps);
            if (options.Magic is { } magic)
            {
                Tower.Check.MagicGrantSwitch.GrantInEveryRun(magic);
            }
        }

        if (options.Hero is { } hero)
        {
            Tower.Check.HeroSwitch.LeadEveryRun(hero);
        }

        if (options.MapSlot is { } slot)
        {
            MapEditor.Check.MapSlotSwitch.OpenFromTitle(slot);
        }

        if (options.Preview)
        {
            MapEditor.Check.ShowSwitch.PreviewInEditor();
        }

        if (options.WallStyles)
        {
            MapEditor.Check.ShowSwitch.WallStylesInEditor();
        }

        if (options.ShowArea is { } showArea)
        {
            MapEditor.Check.ShowSwitch.AreaShowFromTitle(showArea, options.SetCamera);
        }

        // The editor and the room map are reached through the title, which loads the saves they store into.
        var roomMap = options.Scene == Tower.Util.TowerUtils.TowerScene;
        if (roomMap)
        {
            Tower.Check.RoomMapSwitch.RunFromTitle(options.Room);
            if (options.Magic is { } roomMapMagic)
            {
                Tower.Check.MagicGrantSwitch.GrantOnRoomMap(roomMapMagic);
            }
        }

        // The map editor, area show and room map begin at the first scene whatever --scene says:
        // "--scene Tower --room 5" loads the first scene, and the hook set above goes on from
        // there.
        host.Runtime.Scenes.LoadScene(options.MapSlot is null && options.ShowArea is null && !roomMap ? options.Scene ?? GameSetup.FirstScene : GameSetup.FirstScene);
    }

    // The exit code is kept so that the probe can report after the last frame.
    var exitCode = host.Run();
    if (probe is not null)
    {
        Console.WriteLine(probe.Report());
    }

    return exitCode;
}
