/*
 * Lets a box fall asleep on the ground, changes something while nothing is moving, and checks that
 * the world notices. One test takes away the box's support in five ways, chosen by name and
 * applied by a helper, and expects the box to fall. The other drops a second box on a sleeping one
 * and expects a landing and a contact call.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A world whose bodies all sleep is left unstepped until something may move; a change made by hand in that calm
/// must still act at the next sub-step, as it would in a world stepped every time.
/// </summary>
[Collection(PhysicsCollection.Name)]
public sealed class RestingWorldTests
{
    private const int Crates = 8;

    /// <summary>
    /// Each name must match a case in Change: a name without one would change nothing, and the box
    /// would stay at rest and fail the test.
    /// </summary>
    public static TheoryData<string> ChangesWhileAsleep => ["exclude the ground's layer", "switch the layers apart", "move the ground to another layer", "take the ground away", "switch the ground off"];

    [Theory]
    [MemberData(nameof(ChangesWhileAsleep))]
    public void A_change_made_while_every_body_sleeps_drops_the_resting_box(string change)
    {
        GameObject box = null!;
        GameObject ground = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            // Built with a static body of its own, because one of the changes switches that body
            // off.
            ground = Bodies.Box("Ground", new Vector2(0f, -0.5f), new Vector2(40f, 1f), RigidbodyType.Static);
            box = Bodies.Box("Box", new Vector2(0f, 0.5f), Vector2.One, layer: Crates);
        });
        scene.RunUntil(() => box.Body().IsSleeping, 240);
        // These extra frames run after the box is asleep, so the change meets a world already at
        // rest.
        scene.RunFrames(30);

        Change(change, scene.World, box, ground);
        scene.RunFrames(60);

        Assert.True(box.Transform.Position.Y < -1f, $"the box rests at {box.Transform.Position.Y}");
    }

    [Fact]
    public void A_box_placed_by_hand_above_a_sleeping_one_lands_on_it_and_wakes_it()
    {
        GameObject lower = null!;
        ContactLog log = null!;
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            lower = Bodies.Box("Lower", new Vector2(0f, 0.5f), Vector2.One);
            log = lower.AddComponent<ContactLog>();
        });
        scene.RunUntil(() => lower.Body().IsSleeping, 240);
        scene.RunFrames(30);

        // Created after loading, into the calm world. Its underside starts 1.5 above the lower
        // box, a fall of about 0.55 s, well inside the 60 frames.
        var upper = Bodies.Box("Upper", new Vector2(0f, 3f), Vector2.One);
        scene.RunFrames(60);

        Assert.Equal(1.5f, upper.Transform.Position.Y, 1);
        Assert.Contains(log.Records, record => record is { Kind: "enter", Other: "Upper" });
    }

    private static void Change(string change, PhysicsWorld world, GameObject box, GameObject ground)
    {
        switch (change)
        {
            case "exclude the ground's layer":
                box.Body().ExcludeLayers = 1 << Layers.Default;
                break;
            case "switch the layers apart":
                world.SetLayerCollision(Layers.Default, Crates, false);
                break;
            case "move the ground to another layer":
                // Two steps: the ground goes to layer 9, then the matrix parts 9 from the box's
                // layer 8.
                ground.Layer = Crates + 1;
                world.SetLayerCollision(Crates + 1, Crates, false);
                break;
            case "take the ground away":
                ground.Destroy();
                break;
            case "switch the ground off":
                ground.Body().Simulated = false;
                break;
        }
    }
}
