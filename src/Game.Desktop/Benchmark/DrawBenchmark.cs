using System.Globalization;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-draw mode: times the drawing workload with raylib alone, then through the desktop host, then
/// with raylib alone again, in the same window with no frame-rate limit, and prints the rates and the ratio of ours
/// to the mean of the two bare runs (the bare run on both sides evens out a machine that gets busier or quieter).
/// </summary>
public static class DrawBenchmark
{
    /// <param name="host">A host just opened with no frame-rate limit, its painters registered.</param>
    /// <returns>The process exit code.</returns>
    public static int Run(RaylibHost host)
    {
        var sprite = host.Textures.Get(DrawWorkload.SpritePath);
        var bareBefore = BareDrawLoop.Measure(sprite);

        var scene = DrawBenchmarkScene.Install(host);
        host.Runtime.Scenes.LoadScene(DrawBenchmarkScene.Name);
        var exitCode = host.Run();
        var ours = scene.Timer.FramesPerSecond;

        var bareAfter = BareDrawLoop.Measure(sprite);
        var bare = (bareBefore + bareAfter) * 0.5;
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{DrawWorkload.SpriteCount} sprites + {DrawWorkload.TextLineCount} text lines, {DrawWorkload.TimedFrames} frames: bare raylib {bareBefore:F1} then {bareAfter:F1} fps, desktop host {ours:F1} fps, ratio {ours / bare:F2}, ours allocating {scene.Timer.BytesPerFrame:F0} B per frame"));
        return exitCode;
    }
}
