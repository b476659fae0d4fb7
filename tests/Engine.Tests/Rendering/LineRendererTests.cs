/*
 * Checks how LineRenderer turns its stored points into world points and keeps its point list valid
 * as the count changes.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class LineRendererTests
{
    [Fact]
    public void Local_points_follow_the_object_and_world_points_do_not()
    {
        using var test = new TestScene();
        var line = new GameObject("Band").AddComponent<LineRenderer>();
        line.Transform.Position = new Vector3(10, 5, 0);
        line.Transform.LocalRotation = 90f;
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(2, 0, 3)]);

        Assert.Equal(new Vector2(2, 0), line.GetWorldPoint(1));
        line.UseWorldSpace = false;
        // Turning (2, 0) by 90 degrees gives (0, 2), and adding the object's (10, 5) gives (10,
        // 7). The point's z of 3 plays no part.
        var turned = line.GetWorldPoint(1);
        Assert.Equal(10f, turned.X, 4);
        Assert.Equal(7f, turned.Y, 4);
    }

    [Fact]
    public void The_count_grows_with_points_at_the_origin_and_shrinks_from_the_end()
    {
        using var test = new TestScene();
        var line = new GameObject("Aim").AddComponent<LineRenderer>();
        line.PositionCount = 2;
        line.SetPosition(1, new Vector3(4, 4, 0));

        line.PositionCount = 3;
        Assert.Equal([Vector3.Zero, new Vector3(4, 4, 0), Vector3.Zero], line.Positions);
        line.PositionCount = 1;
        Assert.Single(line.Positions);
        // Index 0 exists, so it is the NaN coordinate that is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(0, new Vector3(float.NaN, 0, 0)));
    }
}
