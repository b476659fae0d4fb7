using Engine.Raylib.Hosting;
using Game.Desktop;
using Game.Desktop.Benchmark;
using Game.Desktop.Showcase;

if (!ProgramOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ProgramOptions.Usage);
    return 2;
}

if (options.BenchDraw)
{
    return DrawBenchmark.Run();
}

using var host = new RaylibHost(new RaylibHostOptions
{
    FrameLimit = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
    StopOnFrameError = options.IsCheckRun,
});
ShowcaseScene.Install(host);
UiShowcaseScene.Install(host);

var scene = options.Scene ?? ShowcaseScene.Name;
if (!host.Runtime.Scenes.HasScene(scene))
{
    Console.Error.WriteLine($"There is no scene named {scene}.");
    return 2;
}

host.Runtime.Scenes.LoadScene(scene);
return host.Run();
