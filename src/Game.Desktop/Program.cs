using Engine.Raylib.Hosting;
using Engine.Saving;
using Game.Desktop;
using Game.Desktop.Benchmark;
using Game.Desktop.Showcase;
using Game.Startup;
using Level.Start;
using SourceMap.Static;

if (!ProgramOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ProgramOptions.Usage);
    return 2;
}

if (options.ReadLuaPath is { } luaPath)
{
    return LuaLevelReport.Print(luaPath, Console.Out, Console.Error);
}

Game.Constant.GameConstant.IsEditor = options.EditorTools;

var engineOptions = GameSetup.Options(new Engine.EngineOptions());

// One game per save folder: a second one would fight the first over every file. Held until the process ends.
using var saveFolderLock = SaveFolderLock.TryTake(engineOptions.SaveFolder, out var alreadyRunning);
if (alreadyRunning)
{
    Console.Error.WriteLine($"游戏已在运行中（存档文件夹 {engineOptions.SaveFolder} 正被另一个游戏进程使用），本进程退出。");
    return 3;
}

using var host = new RaylibHost(new RaylibHostOptions
{
    Engine = engineOptions,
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
