using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Raylib.Hosting;
using Engine.Rendering;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The program's --bench-draw-levels mode: the sprites of the three shipped levels with the most bodies, picked when it
/// runs. In each of three rounds, each level is drawn through the desktop host as a scene of sprite renderers under one
/// camera framing the whole level, and by raylib alone (<see cref="BareLevelLoop"/>), in the same window with no
/// frame-rate limit, the two taking turns (<see cref="TakingTurns"/>); the round's ratio is our frame rate over all our
/// turns to the bare one's. Prints each level's ratios and frame rates (min / median / max) and the bytes our side
/// allocates per frame.
/// </summary>
public sealed class LevelDrawBenchmark : IScreenLayer
{
    public static readonly Engine.Mathematics.Color SkyColor = new(0.55f, 0.78f, 0.94f);

    private const int LevelCount = 3;

    private const int Rounds = 3;

    private readonly string _sceneName;

    /// <summary>Times the frames of our side's current turn; a new one for each turn.</summary>
    private FrameTimer? _turn;

    private LevelDrawBenchmark(string sceneName) => _sceneName = sceneName;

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
        var results = levels.Select(static _ => new List<TurnResult>()).ToArray();
        for (var round = 0; round < Rounds; round++)
        {
            for (var i = 0; i < levels.Count; i++)
            {
                var result = Compare(host, levels[i], $"LevelDrawBenchmark{round}.{i}");
                if (result.ExitCode != 0)
                {
                    return result.ExitCode;
                }

                results[i].Add(result);
            }
        }

        for (var i = 0; i < levels.Count; i++)
        {
            var round = results[i];
            Console.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"{levels[i].Path}: {levels[i].BodyCount} bodies, {levels[i].Sprites.Length} sprites, {Rounds} rounds of {TakingTurns.Count} turns of {TakingTurns.Frames} frames a side: ratio {Spread(round, static r => r.Ratio, "F2")}, bare {Spread(round, static r => r.BareFramesPerSecond, "F0")} fps, ours {Spread(round, static r => r.OurFramesPerSecond, "F0")} fps (min / median / max), ours allocating at most {round.Max(static r => r.OurBytesPerFrame):F0} B per frame"));
        }

        return 0;
    }

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name != _sceneName || _turn is not { } timer)
        {
            return;
        }

        timer.FrameDone();
        if (timer.IsDone)
        {
            host.RequestQuit();
        }
    }

    /// <summary>One round of one level, our side against the bare one.</summary>
    private static TurnResult Compare(RaylibHost host, LevelSprites level, string sceneName)
    {
        var bare = new BareLevelLoop(host, level);
        var ours = new LevelDrawBenchmark(sceneName);
        host.Runtime.Scenes.Register(sceneName, scene => Build(scene, level));
        host.AddScreenLayer(ours);
        host.Runtime.Scenes.LoadScene(sceneName);
        return TakingTurns.Compare(bare.Run, timer => ours.RunTurn(host, timer));
    }

    /// <summary>The smallest, median and largest of one value over the rounds.</summary>
    private static string Spread(List<TurnResult> rounds, Func<TurnResult, double> value, string format)
    {
        var sorted = rounds.Select(value).Order().ToArray();
        return string.Join(" / ", new[] { sorted[0], sorted[sorted.Length / 2], sorted[^1] }.Select(v => v.ToString(format, CultureInfo.InvariantCulture)));
    }

    /// <summary>Our side draws frames through the host until <paramref name="timer"/> is done.</summary>
    private int RunTurn(RaylibHost host, FrameTimer timer)
    {
        _turn = timer;
        return host.Run();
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
