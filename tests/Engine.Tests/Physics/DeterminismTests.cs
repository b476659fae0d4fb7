/*
 * Builds the same crowded collision twice, each time in a fresh scene that is disposed before the
 * next one is built, and compares the two lists of final poses. Both lists are in creation order
 * and the floats are compared without a tolerance, so the smallest drift in one body fails the
 * test.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class DeterminismTests
{
    [Fact]
    public void The_same_scene_run_twice_ends_in_the_same_state()
    {
        var first = RunStruckStack();

        Assert.Equal(first, RunStruckStack());
        // Two stacks that nothing had touched would also be equal, so this shows that the blow
        // landed: the blocks start no further right than x = 3 × 1.1 = 3.3, and at least one must
        // have passed 4.
        Assert.Contains(first, pose => pose.Item1 != "Striker" && pose.Item2.X > 4f);
    }

    /// <summary>A stack of boxes, balls and wedges hit by a fast ball, with contact listeners; every pose after 3 s.</summary>
    private static List<(string, Vector3, float)> RunStruckStack()
    {
        var objects = new List<GameObject>();
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            for (var row = 0; row < 6; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    var position = new Vector2(column * 1.1f, 0.5f + row);
                    // Shapes alternate along rows and columns: row 0 runs ball, box, wedge, ball,
                    // and row 1 starts with the box.
                    var block = ((row + column) % 3) switch
                    {
                        0 => Bodies.Ball($"Ball {row}/{column}", position, 0.5f),
                        1 => Bodies.Box($"Box {row}/{column}", position, Vector2.One),
                        _ => Wedge($"Wedge {row}/{column}", position),
                    };
                    block.AddComponent<ContactLog>();
                    objects.Add(block);
                }
            }

            var striker = Bodies.Ball("Striker", new Vector2(-8f, 3f), 0.4f);
            striker.Body().Mass = 20f;
            striker.Body().Velocity = new Vector2(25f, 2f);
            objects.Add(striker);
        });

        scene.RunFrames(180);
        return objects.Select(o => (o.Name, o.Transform.Position, o.Transform.Rotation)).ToList();
    }

    private static GameObject Wedge(string name, Vector2 position)
    {
        var wedge = new GameObject(name);
        wedge.Transform.Position = new Vector3(position, 0f);
        wedge.AddComponent<PolygonCollider>().Points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0f, 0.5f)];
        wedge.AddComponent<Rigidbody>();
        return wedge;
    }
}
