using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A desktop's frames are uneven: a very short one after a long one, or a slow motion's short steps ending. Bodies that
/// are settling must not be kicked by it, and the sub-steps must keep moving game time on.
/// </summary>
[Collection(PhysicsCollection.Name)]
public sealed class UnevenFramesTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Frames after a change of frame length within which the sub-steps are the frames' own length again.</summary>
    private const int SettleFrames = 5;

    /// <summary>What happens early while a stack settles: a desktop's very short frame, or a slow motion's few frames.</summary>
    public static TheoryData<string> Disturbances => ["a 0.9 ms frame", "a slow motion of four frames"];

    /// <summary>Real frames of 1/60 s under a changing time scale, or a desktop's hitch, in game seconds.</summary>
    public static TheoryData<string> FrameRuns => ["a slow motion starts and ends", "a hitch and a very short frame"];

    [Theory]
    [MemberData(nameof(FrameRuns))]
    public void Sub_steps_change_length_by_a_bounded_ratio_keep_game_time_and_settle_to_the_frames(string run)
    {
        var frames = Frames(run);
        var world = new PhysicsWorld();
        var steps = new List<List<float>>();

        foreach (var frame in frames)
        {
            var cut = new List<float>();
            world.Simulate(frame, () => cut.Add(world.SubStepTime));
            steps.Add(cut);
        }

        var lengths = steps.SelectMany(static cut => cut).ToList();
        for (var i = 1; i < lengths.Count; i++)
        {
            var ratio = lengths[i] / lengths[i - 1];
            Assert.InRange(ratio, (1f / SubStepCutter.MaximumShrink) - 1e-4f, SubStepCutter.MaximumGrowth + 1e-4f);
        }

        Assert.Equal(frames.Sum(), lengths.Sum(), 1e-4f);
        Assert.DoesNotContain(Enumerable.Range(0, frames.Count - 2), i => steps[i].Count + steps[i + 1].Count + steps[i + 2].Count == 0);
        for (var i = SettleFrames; i < frames.Count; i++)
        {
            if (frames.Skip(i - SettleFrames).Take(SettleFrames + 1).All(frame => frame == frames[i]))
            {
                Assert.Equal([frames[i]], steps[i]);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void A_stack_settling_through_uneven_frames_is_kicked_no_faster_than_by_steady_ones(string disturbance)
    {
        var steady = FastestWhileSettling(disturbance: null);

        var uneven = FastestWhileSettling(disturbance);

        Assert.True(uneven <= steady * 1.1f, $"a body reached {uneven:F3} m/s after {disturbance}, {steady:F3} m/s on steady frames");
    }

    /// <summary>The world's first frame, longer than a sub-step may be, is cut in equal sub-steps as ever.</summary>
    [Fact]
    public void The_first_frame_is_cut_in_equal_sub_steps_of_at_most_the_longest()
    {
        var world = new PhysicsWorld();
        var cut = new List<float>();

        world.Simulate(0.1f, () => cut.Add(world.SubStepTime));

        Assert.Equal(Enumerable.Repeat(0.1f / 5, 5), cut);
    }

    private static List<float> Frames(string run) => run switch
    {
        "a slow motion starts and ends" => [.. Run(30, Frame), .. Run(40, Frame * 0.1f), .. Run(30, Frame)],
        "a hitch and a very short frame" => [.. Run(10, Frame), 0.1f, 0.0009f, .. Run(30, Frame)],
        _ => throw new ArgumentOutOfRangeException(nameof(run), run, null),
    };

    private static List<float> Run(int count, float length) => Enumerable.Repeat(length, count).ToList();

    /// <summary>Three storeys of planks on posts under a ball and a crate, built touching as levels are, settle for a
    /// second, with <paramref name="disturbance"/> from the fourth frame on. The fastest any body moved after a frame, in m/s.</summary>
    private static float FastestWhileSettling(string? disturbance)
    {
        var built = new List<Rigidbody>();
        using var scene = PhysicsScene.Load(() =>
        {
            Bodies.Ground();
            for (var storey = 0; storey < 3; storey++)
            {
                var floor = storey * 1.2f;
                Keep(Bodies.Box($"Post L{storey}", new Vector2(-1f, floor + 0.5f), new Vector2(0.2f, 1f)));
                Keep(Bodies.Box($"Post R{storey}", new Vector2(1f, floor + 0.5f), new Vector2(0.2f, 1f)));
                Keep(Bodies.Box($"Plank {storey}", new Vector2(0f, floor + 1.1f), new Vector2(2.4f, 0.2f)));
            }

            Keep(Bodies.Ball("Ball", new Vector2(0.3f, 3.6f + 0.3f), 0.3f));
            Keep(Bodies.Box("Crate", new Vector2(-0.5f, 3.6f + 0.25f), new Vector2(0.5f, 0.5f)));
        });
        var fastest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            scene.Host.FrameTime = disturbance == "a 0.9 ms frame" && frame == 3 ? 0.0009f : Frame;
            scene.Host.Runtime.Clock.TimeScale = disturbance == "a slow motion of four frames" && frame is >= 3 and < 7 ? 0.1f : 1f;
            scene.RunFrames(1);
            fastest = built.Aggregate(fastest, static (most, body) => MathF.Max(most, body.Velocity.Length()));
        }

        return fastest;

        void Keep(GameObject body) => built.Add(body.Body());
    }
}
