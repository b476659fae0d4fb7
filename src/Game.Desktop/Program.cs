using Engine.Raylib.Hosting;
using Game.Desktop;
using Game.Desktop.Benchmark;
using Game.Desktop.Showcase;
using Game.Startup;
using Level.Solver;
using Level.Start;

if (!ProgramOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ProgramOptions.Usage);
    return 2;
}

// The solver runs headless, without a window: its worker processes play the candidates.
if (options.SolveWorker)
{
    return SolveWorker.Run(Console.In, Console.Out, LevelRun.DefaultAssetsRoot);
}

if (options.Solve is { } solve)
{
    using var workers = new WorkerShotEvaluator(WorkerShotEvaluator.DefaultCount);
    return SolveCommand.Run(solve.Area, solve.Level, workers, LevelRun.DefaultAssetsRoot, SolveCommand.FindCheckout(Directory.GetCurrentDirectory()), Console.Out);
}

using var host = new RaylibHost(new RaylibHostOptions
{
    Engine = GameSetup.Options(new Engine.EngineOptions()),
    TargetFrameRate = options.BenchDraw ? 0 : 60,
    FrameLimit = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
    StopOnFrameError = options.IsCheckRun,
});

// Layers, template types, painters and synthesisers: the same set-up as the headless tests.
GameSetup.Configure(host.Runtime);
if (options.BenchDraw)
{
    return DrawBenchmark.Run(host);
}

ShowcaseScene.Install(host);
UiShowcaseScene.Install(host);

if (options.Level is { } level)
{
    if (!LevelStartHook.TryStartAreaLevel(options.Area ?? 1, level, confirmOffers: true, out var levelError))
    {
        Console.Error.WriteLine($"The level cannot start: {levelError}.");
        return 2;
    }

    return host.Run();
}

var scene = options.Scene ?? GameSetup.FirstScene;
if (!host.Runtime.Scenes.HasScene(scene))
{
    Console.Error.WriteLine($"There is no scene named {scene}.");
    return 2;
}

host.Runtime.Scenes.LoadScene(scene);
return host.Run();
