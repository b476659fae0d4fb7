/*
 * Measures that a set of running tweens creates no garbage from frame to frame. One scene is
 * filled with tweens of different kinds, warmed up for a few frames and then ticked while the
 * thread's allocation counter is watched. The final checks show that the tweens were alive and
 * calling back during the measurement.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Running_tweens_allocate_nothing_per_frame()
    {
        using var scene = new TweenScene();
        var transform = new GameObject("Busy").Transform;
        var other = new GameObject("Other").Transform;
        var value = 0f;
        var colour = Color.Black;
        var updates = 0;
        // Endless loops keep the tweens alive past their short durations, so restarting and
        // turning around fall inside the measured frames too.
        Tween.To(() => value, v => value = v, 1f, 0.5f).WithLoops(-1, LoopMode.Yoyo).WhenUpdated(() => updates++);
        Tween.To(() => colour, c => colour = c, Color.White, 0.5f).WithLoops(-1).SetRealTime();
        transform.MoveTo(new Vector3(5, 5, 0), 0.7f).WithEase(Ease.OutBounce).WithLoops(-1, LoopMode.Yoyo);
        transform.RotateTo(90f, 0.3f, RotationPath.Shortest).WithLoops(-1);
        transform.PunchScale(new Vector2(0.5f, 0.5f), 0.4f).WithLoops(-1);
        other.PathTo([new Vector3(1, 2, 0), new Vector3(3, 0, 0), new Vector3(4, 4, 1)], 0.6f).WithLoops(-1, LoopMode.Yoyo);
        // 100 s is far longer than the roughly 4 s the test plays, so the delay stays pending and
        // is counted at the end.
        Tween.Delay(100f, () => { });

        // Every tween has begun (start values read, the path built) and the code has been compiled.
        scene.RunFrames(10);
        // The counter covers the current thread alone, so tests running in parallel do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 240; frame++)
        {
            // The clock must move on before the tick, which reads the new frame's time.
            scene.Clock.BeginFrame(TweenScene.FrameTime);
            scene.Tweens.Tick();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Two value tweens, three on transform, the path and the delay make 7; one that had ended
        // early would have made the measurement too easy.
        Assert.Equal(7, scene.Tweens.Count);
        // The warm-up accounts for 10 updates, so a total above 240 needs callbacks from the
        // measured frames.
        Assert.True(updates > 240);
    }
}
