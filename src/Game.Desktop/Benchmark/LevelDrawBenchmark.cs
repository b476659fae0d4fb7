using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Raylib.Hosting;
using Engine.Rendering;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-draw-levels mode: the sprites of the three shipped levels with the most bodies, picked when it
/// runs. In each of three rounds, each level is timed drawn by raylib alone, then through the desktop host as a scene of
/// sprite renderers under one camera framing the whole level, then by raylib alone again, in the same window with no
/// frame-rate limit; the round's ratio is ours to the mean of the two bare runs around it. Prints each level's ratios
/// (min / median / max) and the bytes our side allocates per frame.
/// </summary>
public sealed class LevelDrawBenchmark : IScreenLayer
{
    public static readonly Engine.Mathematics.Color SkyColor = new(0.55f, 0.78f, 0.94f);

    private const int LevelCount = 3;

    private const int Rounds = 3;

    private readonly string _sceneName;

    private LevelDrawBenchmark(string sceneName) => _sceneName = sceneName;

    public FrameTimer Timer { get; } = new();

    /// <summary>The sky both sides clear to.</summary>
    public static Raylib_cs.Color Sky => Engine.Raylib.Drawing.ColorConversion.ToRaylib(SkyColor);

    /// <summary>Half the world height the camera shows, so the whole level fits the window.</summary>
    public static float HalfHeightShown(LevelSprites level) =>
        MathF.Max(level.HalfSize.Y, level.HalfSize.X * RenderingSystem.DesignScreenSize.Y / RenderingSystem.DesignScreenSize.X);

    /// <param name="host">A host just opened with no frame-rate limit, its painters registered.</param>
    /// <returns>The process exit code.</returns>
    public static int Run(RaylibHost host)
    {
        var levels = LevelSprites.Largest(host.Runtime, LevelCount);
        var ratios = levels.Select(static _ => new List<double>()).ToArray();
        var allocated = new double[levels.Count];
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < levels.Count; i++)
            {
                var bareBefore = BareLevelLoop.Measure(host, levels[i]);
                var (ours, bytes, exitCode) = MeasureOurs(host, levels[i], $"LevelDrawBenchmark{round}.{i}");
                if (exitCode != 0)
                {
                    return exitCode;
                }

                var bareAfter = BareLevelLoop.Measure(host, levels[i]);
                ratios[i].Add(ours / ((bareBefore + bareAfter) * 0.5));
                allocated[i] = Math.Max(allocated[i], bytes);
            }
        }

        for (var i = 0; i < levels.Count; i++)
        {
            var sorted = ratios[i].Order().ToArray();
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{levels[i].Path}: {levels[i].BodyCount} bodies, {levels[i].Sprites.Length} sprites, {Rounds} rounds of {DrawWorkload.TimedFrames} frames: ratio {sorted[0]:F2} / {sorted[sorted.Length / 2]:F2} / {sorted[^1]:F2} (min / median / max), ours allocating at most {allocated[i]:F0} B per frame"));
        }

        return 0;
    }

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name != _sceneName)
        {
            return;
        }

        Timer.FrameDone();
        if (Timer.IsDone)
        {
            host.RequestQuit();
        }
    }

    /// <summary>Our side for one level: its scene, timed by a screen layer that ends the run when the timed frames are done.</summary>
    private static (double FramesPerSecond, double BytesPerFrame, int ExitCode) MeasureOurs(RaylibHost host, LevelSprites level, string sceneName)
    {
        var layer = new LevelDrawBenchmark(sceneName);
        host.Runtime.Scenes.Register(sceneName, scene => Build(scene, level));
        host.AddScreenLayer(layer);
        host.Runtime.Scenes.LoadScene(sceneName);
        var exitCode = host.Run();
        return (layer.Timer.FramesPerSecond, layer.Timer.BytesPerFrame, exitCode);
    }

    private static void Build(Scene scene, LevelSprites level)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = HalfHeightShown(level);
        camera.BackgroundColor = SkyColor;
        camera.Transform.LocalPosition = new Vector3(level.Center, -10);
        foreach (var sprite in level.Sprites)
        {
            var renderer = new GameObject(sprite.Path).AddComponent<SpriteRenderer>();
            renderer.Transform.LocalPosition = new Vector3(sprite.Position, 0);
            renderer.Transform.LocalRotation = sprite.Rotation;
            renderer.Transform.LocalScale = sprite.Scale;
            renderer.Sprite = sprite.Path;
            renderer.Size = sprite.Size;
            renderer.FlipX = sprite.FlipX;
            renderer.FlipY = sprite.FlipY;
            renderer.DrawMode = sprite.Tiled ? SpriteDrawMode.Tiled : SpriteDrawMode.Simple;
            renderer.Color = sprite.Color;
            renderer.SortingLayer = sprite.SortingLayer;
            renderer.SortingOrder = sprite.SortingOrder;
        }
    }
}
