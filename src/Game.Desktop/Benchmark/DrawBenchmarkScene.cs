using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Raylib.Hosting;
using Engine.Rendering;

namespace Game.Desktop.Benchmark;

/// <summary>
/// Our side of the drawing benchmark: the workload as a scene of sprite renderers seen by one camera whose units are
/// design pixels, and a screen layer drawing the text lines with the font library, timed after each drawn frame.
/// </summary>
public sealed class DrawBenchmarkScene : IScreenLayer
{
    public const string Name = "DrawBenchmark";

    private readonly RaylibHost _host;

    /// <summary>Made once, as the bare loop makes them, so a frame builds no strings.</summary>
    private readonly (string Text, Vector2 Position)[] _lines = DrawWorkload.TextLines();

    /// <summary>Times the frames of the current turn; a new one for each turn.</summary>
    private FrameTimer? _turn;

    private DrawBenchmarkScene(RaylibHost host) => _host = host;

    /// <summary>Registers the scene and its text layer; the layer ends a turn's run when its timed frames are done.</summary>
    public static DrawBenchmarkScene Install(RaylibHost host)
    {
        var scene = new DrawBenchmarkScene(host);
        host.Runtime.Scenes.Register(Name, Build);
        host.AddScreenLayer(scene);
        return scene;
    }

    public void Draw(RaylibHost host)
    {
        if (host.Runtime.Scenes.ActiveScene.Name != Name || _turn is not { } timer)
        {
            return;
        }

        foreach (var (text, position) in _lines)
        {
            host.Fonts.DrawText(text, position, DrawWorkload.TextSize, Color.Black);
        }

        timer.FrameDone();
        if (timer.IsDone)
        {
            _host.RequestQuit();
        }
    }

    /// <summary>Draws frames through the host until <paramref name="timer"/> is done; returns the host's exit code.</summary>
    public int RunTurn(FrameTimer timer)
    {
        _turn = timer;
        return _host.Run();
    }

    /// <summary>A camera with one world unit per design pixel, centred on the window, so the grid lands where the bare loop draws it.</summary>
    private static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = RenderingSystem.DesignScreenSize.Y * 0.5f;
        camera.BackgroundColor = new Color(0.4f, 0.75f, 1f);
        camera.Transform.LocalPosition = new Vector3(RenderingSystem.DesignScreenSize.X * 0.5f, -RenderingSystem.DesignScreenSize.Y * 0.5f, -10);
        for (var i = 0; i < DrawWorkload.SpriteCount; i++)
        {
            var (center, rotation) = DrawWorkload.Sprite(i);
            var sprite = new GameObject($"Sprite {i}").AddComponent<SpriteRenderer>();
            // Design pixels run down the screen; world y runs up.
            sprite.Transform.LocalPosition = new Vector3(center.X, -center.Y, 0);
            sprite.Transform.LocalRotation = -rotation;
            (sprite.Sprite, sprite.Size) = (DrawWorkload.SpritePath, new Vector2(DrawWorkload.SpriteSize));
        }
    }
}
