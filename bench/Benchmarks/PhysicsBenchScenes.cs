using System.Numerics;

namespace Benchmarks;

/// <summary>The shape of one benchmark body.</summary>
public enum BenchShape
{
    Box,
    Circle,

    /// <summary>An upright isosceles triangle filling the size's box.</summary>
    Triangle,
}

/// <summary>One body of a benchmark scene, built the same way in the bare Aether world and in the engine's layer.</summary>
/// <param name="Size">Width and height in metres; a circle's radius is <c>Size.X</c>.</param>
/// <param name="Density">kg/m²: both sides take the mass from the shapes.</param>
public sealed record BenchBody(BenchShape Shape, Vector2 Position, Vector2 Size, float Density = 1f, bool IsStatic = false, Vector2 Velocity = default)
{
    /// <summary>Friction of every shape (the engine's default material).</summary>
    public const float Friction = 0.4f;

    /// <summary>Angular drag of every body (the engine's default).</summary>
    public const float AngularDrag = 0.05f;

    public Vector2[] TrianglePoints => [new(-Size.X / 2f, -Size.Y / 2f), new(Size.X / 2f, -Size.Y / 2f), new(0f, Size.Y / 2f)];
}

/// <summary>The named benchmark scenes: each runs a fixed number of frames of 1/60 s (one physics sub-step each).</summary>
public static class PhysicsBenchScenes
{
    public const int Frames = 600;

    public const float FrameTime = 1f / 60f;

    public static IReadOnlyList<BenchBody> Get(string name) => name switch
    {
        "Pyramid400" => Pyramid(),
        "Tower300Struck" => StruckTowers(),
        _ => throw new ArgumentException($"No benchmark scene is named \"{name}\".", nameof(name)),
    };

    /// <summary>400 unit boxes in rows of 28 down to 4, each row half a box in from the one below, settling on the ground.</summary>
    private static List<BenchBody> Pyramid()
    {
        var bodies = new List<BenchBody> { Ground() };
        for (var row = 0; row < 25; row++)
        {
            var count = 28 - row;
            for (var i = 0; i < count; i++)
            {
                var x = ((i - ((count - 1) / 2f)) * 1.05f);
                bodies.Add(new BenchBody(BenchShape.Box, new Vector2(x, 0.5f + row), Vector2.One));
            }
        }

        return bodies;
    }

    /// <summary>Three towers of 20 floors, each floor three wooden pillars, a stone plank and a ball or a glass wedge
    /// (300 blocks), and a heavy ball flying into them at 30 m/s.</summary>
    private static List<BenchBody> StruckTowers()
    {
        var bodies = new List<BenchBody> { Ground() };
        const float pillarHeight = 1f;
        const float plankHeight = 0.25f;
        for (var tower = 0; tower < 3; tower++)
        {
            var centre = tower * 5f;
            for (var floor = 0; floor < 20; floor++)
            {
                var bottom = floor * (pillarHeight + plankHeight);
                foreach (var offset in new[] { -1.4f, 0f, 1.4f })
                {
                    bodies.Add(new BenchBody(BenchShape.Box, new Vector2(centre + offset, bottom + (pillarHeight / 2f)), new Vector2(0.25f, pillarHeight), Density: 0.6f));
                }

                var plankY = bottom + pillarHeight + (plankHeight / 2f);
                bodies.Add(new BenchBody(BenchShape.Box, new Vector2(centre, plankY), new Vector2(3.4f, plankHeight), Density: 2f));
                bodies.Add(floor % 2 == 0
                    ? new BenchBody(BenchShape.Circle, new Vector2(centre - 0.7f, plankY + 0.325f), new Vector2(0.2f), Density: 1.5f)
                    : new BenchBody(BenchShape.Triangle, new Vector2(centre - 0.7f, plankY + 0.325f), new Vector2(0.6f, 0.4f), Density: 2.5f));
            }
        }

        bodies.Add(new BenchBody(BenchShape.Circle, new Vector2(-12f, 6f), new Vector2(0.6f), Density: 10f, Velocity: new Vector2(30f, 0f)));
        return bodies;
    }

    private static BenchBody Ground() => new(BenchShape.Box, new Vector2(0f, -0.5f), new Vector2(200f, 1f), IsStatic: true);
}
