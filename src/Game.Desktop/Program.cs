using Engine.Raylib.Hosting;
using Game.Desktop;
using Game.Desktop.Benchmark;
using Game.Desktop.Showcase;
using Game.Painters;
using Game.Sounds;

if (!ProgramOptions.TryParse(args, out var options, out var error))
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ProgramOptions.Usage);
    return 2;
}

using var host = new RaylibHost(new RaylibHostOptions
{
    TargetFrameRate = options.BenchDraw ? 0 : 60,
    FrameLimit = options.Frames,
    ScreenshotPath = options.ScreenshotPath,
    StopOnFrameError = options.IsCheckRun,
});

// Pictures and sounds with no file under Resources are painted and synthesised by the game's own code.
PainterSet.RegisterAll(host.Runtime.Rendering.Sprites);
SynthSet.RegisterAll(host.Runtime.Audio.Clips);
if (options.BenchDraw)
{
    return DrawBenchmark.Run(host);
}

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
