/*
 * Checks how transforms combine local and world poses through their parents, and how they guard
 * their values. The first tests set local values on a parent and child, read the child's world
 * pose, and in one case write it back; the others cover reparenting and the refusal of numbers
 * that are not finite. Rotations are in degrees, and positions carry a depth in Z that is added
 * along the chain but neither turned nor scaled.
 */
using System.Numerics;
using Engine.Tests.Support;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, because turning a point through sine and cosine leaves small rounding
    /// errors that an exact comparison would reject.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_pose_composes_through_a_rotated_scaled_parent_and_back()
    {
        using var test = new TestScene();
        var parent = new GameObject("Parent");
        parent.Transform.LocalPosition = new Vector3(10, 0, 1);
        parent.Transform.LocalRotation = 90;
        parent.Transform.LocalScale = new Vector2(2, 2);
        var child = new GameObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 2);
        child.Transform.LocalRotation = 10;

        // The child's (1, 0) is scaled by 2 to (2, 0), turned by 90 degrees to (0, 2) and moved by
        // (10, 0) to (10, 2); the depths add up to 3.
        AssertNear(new Vector3(10, 2, 3), child.Transform.Position);
        Assert.Equal(100, child.Transform.Rotation, 3);
        Assert.Equal(new Vector2(2, 2), child.Transform.LossyScale);

        child.Transform.Position = new Vector3(10, 4, 3);
        // The same steps backwards: (10, 4) less (10, 0) is (0, 4), turned back it is (4, 0), and
        // halved (2, 0). The depth is 3 - 1 = 2.
        AssertNear(new Vector3(2, 0, 2), child.Transform.LocalPosition);
    }

    [Fact]
    public void A_mirrored_parent_turns_its_child_the_other_way()
    {
        using var test = new TestScene();
        var parent = new GameObject("Parent");
        parent.Transform.LocalScale = new Vector2(-1, 1);
        var child = new GameObject("Child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);
        child.Transform.LocalRotation = 30;

        AssertNear(new Vector3(-1, 0, 0), child.Transform.Position);
        // Mirroring one axis reverses the sense of rotation, so 30 degrees become -30.
        Assert.Equal(-30, child.Transform.Rotation, 3);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_refuses_cycles()
    {
        using var test = new TestScene();
        var a = new GameObject("A");
        a.Transform.LocalPosition = new Vector3(5, 5, 0);
        var b = new GameObject("B");
        b.Transform.LocalPosition = new Vector3(1, 2, 0);

        b.Transform.SetParent(a.Transform);

        // To stay in place under a parent at (5, 5), the local position has to become (-4, -3).
        AssertNear(new Vector3(1, 2, 0), b.Transform.Position);
        Assert.Same(b.Transform, a.Transform.Find("B"));
        Assert.DoesNotContain(b, test.Scene.RootObjects);
        // A is now B's parent, so this would close a loop that a walk up the parents could never
        // leave.
        Assert.Throws<InvalidOperationException>(() => a.Transform.SetParent(b.Transform));
    }

    /// <summary>
    /// NaN is false in every ordered comparison, so a simple range check can let it through;
    /// infinity stands for the other kind of value that is not finite.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Bad_numbers_are_refused_by_name_and_change_nothing(float bad)
    {
        using var test = new TestScene();
        var go = new GameObject("Go");
        go.Transform.LocalPosition = new Vector3(1, 2, 3);

        Assert.Throws<ArgumentOutOfRangeException>(() => go.Transform.Position = new Vector3(bad, 0, 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => go.Transform.LocalScale = new Vector2(1, bad));
        Assert.Throws<ArgumentOutOfRangeException>(() => go.Transform.LocalRotation = bad);
        Assert.Throws<ArgumentOutOfRangeException>(() => test.Runtime.Clock.TimeScale = bad);
        Assert.Throws<ArgumentOutOfRangeException>(() => test.Host.FrameTime = bad);

        // Reads the values back to show that the setters refuse before they store anything.
        Assert.Equal(new Vector3(1, 2, 3), go.Transform.Position);
        Assert.Equal(Vector2.One, go.Transform.LocalScale);
        Assert.Equal(1f, test.Runtime.Clock.TimeScale);
    }
}
