using System.Numerics;
using Engine;
using Engine.Mathematics;
using Engine.Physics;
using Engine.Raylib.Drawing;
using Engine.Raylib.Hosting;
using Engine.Rendering;

namespace Game.Desktop.Showcase;

/// <summary>
/// A scene that shows the desktop host at work before the game has start-up scenes of its own: the smoke test
/// and anyone checking the look start here. Not game content: the sky, ground, blocks of the four materials, a
/// dissolving sprite, a line, a particle burst and a line of Chinese text over a light vignette.
/// </summary>
public static class ShowcaseScene
{
    public const string Name = "Showcase";

    private static readonly string[] Materials = ["Wooden", "Stone", "Glass", "Metal"];

    /// <summary>Registers the scene with the host's runtime and adds its text layer.</summary>
    public static void Install(RaylibHost host)
    {
        host.Runtime.Scenes.Register(Name, Build);
        host.AddScreenLayer(new ShowcaseTitleLayer());
    }

    private static void Build(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Transform.LocalPosition = new Vector3(0, 0.5f, -10);

        // The background's layers back to front, behind everything else; the grass line is the floor the blocks land on.
        Sprite("Sky", "Sprites/Background/1/Sky", new Vector2(0, 0.5f), new Vector2(18, 10.5f), -40);
        Sprite("Clouds", "Sprites/Background/1/Clouds", new Vector2(0, 2.5f), new Vector2(32, 8), -30).DrawMode = SpriteDrawMode.Tiled;
        Sprite("Hills", "Sprites/Background/1/Hills", new Vector2(0, -1.2f), new Vector2(32, 8), -20).DrawMode = SpriteDrawMode.Tiled;
        var ground = Sprite("Ground", "Sprites/Background/1/Ground", new Vector2(0, -4.8f), new Vector2(32, 4), -10);
        ground.DrawMode = SpriteDrawMode.Tiled;
        ground.GameObject.AddComponent<BoxCollider>().Size = new Vector2(32, 2.4f);

        // Two blocks of each material drop from staggered heights, tilted, so they land, tumble and settle.
        for (var i = 0; i < Materials.Length; i++)
        {
            for (var level = 0; level < 2; level++)
            {
                var position = new Vector2(-5.2f + (i * 1.5f) + (level * 0.35f), -0.5f + (level * 1.6f) + (i * 0.4f));
                var block = Sprite($"{Materials[i]} {level}", $"Sprites/Building/{Materials[i]}/Square", position, new Vector2(1f, 1f), 0);
                block.Transform.LocalRotation = (i * 17f) - (level * 25f);
                block.GameObject.AddComponent<BoxCollider>().Size = Vector2.One;
                block.GameObject.AddComponent<Rigidbody>();
            }
        }

        var dissolving = Sprite("Dissolving", "Sprites/Bird/Red", new Vector2(3.2f, 0.8f), new Vector2(1.6f, 1.6f), 1);
        dissolving.Material = new Material(ShaderLibrary.Dissolve);
        dissolving.GameObject.AddComponent<DissolveCycle>();

        var line = new GameObject("Line").AddComponent<LineRenderer>();
        line.SetPositions([new Vector3(1.5f, -3.4f, 0), new Vector3(2.5f, -1.8f, 0), new Vector3(4f, -2.4f, 0), new Vector3(5.5f, -0.4f, 0)]);
        (line.StartWidth, line.EndWidth) = (0.18f, 0.06f);
        (line.StartColor, line.EndColor) = (new Color(0.45f, 0.22f, 0.08f), new Color(0.95f, 0.75f, 0.3f));
        line.SortingOrder = 2;

        var burst = new GameObject("Burst").AddComponent<ParticleEmitter>();
        burst.Transform.LocalPosition = new Vector3(-1f, 2f, 0);
        (burst.Looping, burst.Duration, burst.RateOverTime) = (true, 2f, 0f);
        // A burst every 0.4 s, so sparks of every age are in the air whenever the picture is taken.
        burst.Bursts = [.. Enumerable.Range(0, 5).Select(static i => new ParticleBurst(i * 0.4f, 14))];
        (burst.StartLifetime, burst.StartSpeed, burst.StartSize) = (new FloatRange(1.4f, 2.2f), new FloatRange(1.5f, 3.5f), new FloatRange(0.15f, 0.32f));
        (burst.GravityModifier, burst.EndSizeFactor) = (0.3f, 0.3f);
        (burst.StartColor, burst.EndColor) = (new Color(1f, 0.9f, 0.35f), new Color(1f, 0.4f, 0.1f, 0.25f));
        burst.RandomSeed = 7;
        burst.SortingOrder = 3;

        var vignette = new GameObject("Vignette").AddComponent<PostProcessVolume>();
        (vignette.VignetteIntensity, vignette.Contrast) = (0.35f, 8f);
    }

    private static SpriteRenderer Sprite(string name, string path, Vector2 position, Vector2 size, int order)
    {
        var renderer = new GameObject(name).AddComponent<SpriteRenderer>();
        renderer.Transform.LocalPosition = new Vector3(position, 0);
        (renderer.Sprite, renderer.Size, renderer.SortingOrder) = (path, size, order);
        return renderer;
    }
}
