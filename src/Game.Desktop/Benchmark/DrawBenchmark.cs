using System.Globalization;
using Engine.Raylib.Hosting;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-draw mode: the drawing workload drawn with raylib alone and through the desktop host, in the
/// same window with no frame-rate limit, the two taking turns (<see cref="TakingTurns"/>); prints both rates and the
/// ratio of ours to the bare one.
/// </summary>
public static class DrawBenchmark
{
    /// <param name="host">A host just opened with no frame-rate limit, its painters registered.</param>
    /// <returns>The process exit code.</returns>
    public static int Run(RaylibHost host)
    {
        using var bare = new BareDrawLoop(host.Textures.Get(DrawWorkload.SpritePath));
        var scene = DrawBenchmarkScene.Install(host);
        host.Runtime.Scenes.LoadScene(DrawBenchmarkScene.Name);
        var result = TakingTurns.Compare(bare.Run, scene.RunTurn);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{DrawWorkload.SpriteCount} sprites + {DrawWorkload.TextLineCount} text lines, {TakingTurns.Count} turns of {TakingTurns.Frames} frames a side: bare raylib {result.BareFramesPerSecond:F1} fps, desktop host {result.OurFramesPerSecond:F1} fps, ratio {result.Ratio:F2}, ours allocating {result.OurBytesPerFrame:F0} B per frame"));
        return result.ExitCode;
    }
}
