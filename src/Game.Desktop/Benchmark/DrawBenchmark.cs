using System.Globalization;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-draw mode: times the drawing workload with raylib alone and then through the desktop host in
/// the same window, with no frame-rate limit, and prints both rates and their ratio.
/// </summary>
public static class DrawBenchmark
{
    /// <param name="host">A host just opened with no frame-rate limit, its painters registered.</param>
    /// <returns>The process exit code.</returns>
    public static int Run(RaylibHost host)
    {
        var bare = BareDrawLoop.Measure(host.Textures.Get(DrawWorkload.SpritePath));

        var scene = DrawBenchmarkScene.Install(host);
        host.Runtime.Scenes.LoadScene(DrawBenchmarkScene.Name);
        var exitCode = host.Run();
        var ours = scene.Timer.FramesPerSecond;

        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{DrawWorkload.SpriteCount} sprites + {DrawWorkload.TextLineCount} text lines, {DrawWorkload.TimedFrames} frames: bare raylib {bare:F1} fps, desktop host {ours:F1} fps, ratio {ours / bare:F2}"));
        return exitCode;
    }
}
