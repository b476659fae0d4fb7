/*
 * Checks the filters that decide whether two colliders may touch: a body's own exclude mask, the
 * world's layer matrix and the layer an object is on. The tests build a small scene, set a filter
 * before or during the run, and judge it by height: a unit box held by the ground rests at 0.5,
 * while one that is filtered out drops through. The last test checks only the range of layer
 * numbers and steps nothing.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

[Collection(PhysicsCollection.Name)]
public sealed class LayerFilterTests
{
    private const int Crates = 8;
    private const int Shelf = 9;

    /// <summary>
    /// Layer 31 is the highest bit of an int mask, where 1 &lt;&lt; 31 is negative, so it is tried
    /// beside an ordinary layer.
    /// </summary>
    [Theory]
    [InlineData(Crates)]
    [InlineData(31)]
    public void An_excluded_layer_stops_only_that_bodys_contacts_with_that_layer(int crateLayer)
    {
        GameObject excluding = null!;
        GameObject plain = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            // A catcher below the ground, on a layer the mask leaves alone. Its top is at −3.5 +
            // 0.5 = −3, so the excluding box passes the ground and stops with its centre at −2.5.
            Bodies.Box("Shelf", new Vector2(0f, -3.5f), new Vector2(40f, 1f), type: null, layer: Shelf);
            excluding = Bodies.Box("Excluding", new Vector2(-2f, 1f), Vector2.One, layer: crateLayer);
            excluding.Body().ExcludeLayers = 1 << Layers.Default;
            plain = Bodies.Box("Plain", new Vector2(2f, 1f), Vector2.One, layer: crateLayer);
        });

        scene.RunFrames(120);

        Assert.Equal(-2.5f, excluding.Transform.Position.Y, 1);
        Assert.Equal(0.5f, plain.Transform.Position.Y, 1);
    }

    [Fact]
    public void Excluding_a_layer_at_run_time_ends_the_current_contact()
    {
        GameObject box = null!;
        ContactLog log = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 0.52f), Vector2.One, layer: Crates);
            log = box.AddComponent<ContactLog>();
        });
        scene.RunUntil(() => log.Count("enter") > 0, 60);

        // Set while the box is touching the ground, so the filter must end a live contact, with
        // exactly one exit call, and not only refuse new ones.
        box.Body().ExcludeLayers = 1 << Layers.Default;
        scene.RunFrames(60);

        Assert.Equal(1, log.Count("exit"));
        Assert.True(box.Transform.Position.Y < -1f);
    }

    [Fact]
    public void The_layer_matrix_is_symmetric_and_filters_at_run_time()
    {
        GameObject resting = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            resting = Bodies.Box("Resting", new Vector2(0f, 0.52f), Vector2.One, layer: Crates);
        });
        scene.RunFrames(10);

        scene.World.SetLayerCollision(Layers.Default, Crates, false);

        // Set in one order and read in both; the pair of Crates with itself must stay on.
        Assert.False(scene.World.GetLayerCollision(Crates, Layers.Default));
        Assert.False(scene.World.GetLayerCollision(Layers.Default, Crates));
        Assert.True(scene.World.GetLayerCollision(Crates, Crates));
        scene.RunFrames(60);
        Assert.True(resting.Transform.Position.Y < -1f);
    }

    [Fact]
    public void Moving_an_object_to_another_layer_filters_its_colliders_again()
    {
        GameObject box = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            box = Bodies.Box("Box", new Vector2(0f, 3f), Vector2.One, layer: Crates);
        });
        scene.World.SetLayerCollision(Layers.Default, Crates, false);
        scene.RunFrames(5);

        // The box is still in the air here, having dropped only about 4 cm in 5 frames, so the new
        // layer counts before it reaches the ground.
        box.Layer = Shelf;
        scene.RunFrames(90);

        Assert.Equal(0.5f, box.Transform.Position.Y, 1);
    }

    /// <summary>
    /// One bad number per case, first in the first argument and then in the second, so both are
    /// checked.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 32)]
    public void Layer_numbers_outside_0_to_31_are_refused(int a, int b)
    {
        using var scene = PhysicsScene.Load(() => { });

        Assert.Throws<ArgumentOutOfRangeException>(() => scene.World.SetLayerCollision(a, b, false));
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.World.GetLayerCollision(a, b));
    }
}
