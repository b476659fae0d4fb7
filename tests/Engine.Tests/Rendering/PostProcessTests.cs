/*
 * Checks how the scene's post-process volumes are folded into the single set of values that
 * Rendering.PostProcess returns. Each test adds volumes as components, reads the property and
 * compares numbers worked out by hand. The property follows later changes to weight, overrides and
 * activity, and repeated reads must not allocate.
 */
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public class PostProcessTests
{
    [Fact]
    public void No_volume_gives_the_neutral_pass_and_a_volume_blends_in_by_its_weight()
    {
        using var test = new TestScene();
        Assert.True(test.Runtime.Rendering.PostProcess.IsNeutral);
        var volume = new GameObject("Volume").AddComponent<PostProcessVolume>();
        volume.VignetteIntensity = 1f;
        volume.VignetteColor = Color.Red;
        volume.PostExposure = 16f;
        volume.Weight = 0.25f;

        var blended = test.Runtime.Rendering.PostProcess;

        // Each value moves a quarter of the way from neutral: vignette 0 to 1 gives 0.25, exposure
        // 0 to 16 gives 4. The colour filter was not set, so it stays white.
        Assert.Equal(0.25f, blended.VignetteIntensity, 4);
        Assert.Equal(4f, blended.PostExposure, 4);
        Assert.Equal(0.25f, blended.VignetteColor.R, 4);
        Assert.Equal(Color.White, blended.ColorFilter);
    }

    [Fact]
    public void Higher_priorities_blend_last_and_inactive_volumes_do_not_count()
    {
        using var test = new TestScene();
        var outline = new GameObject("OutlineVolume").AddComponent<PostProcessVolume>();
        outline.Priority = 2;
        outline.Contrast = -100f;
        outline.Weight = 0.5f;
        var main = new GameObject("Volume").AddComponent<PostProcessVolume>();
        main.Contrast = 100f;
        main.Saturation = -100f;

        var blended = test.Runtime.Rendering.PostProcess;
        // The main volume goes first and takes contrast to 100; the outline, with priority 2, then
        // goes halfway to -100 and lands on 0. In the reverse order the full-weight main volume
        // would leave 100.
        Assert.Equal(0f, blended.Contrast, 4);
        Assert.Equal(-100f, blended.Saturation, 4);

        // Without its flag the outline's contrast no longer takes part, though the value is still
        // stored.
        outline.Overrides &= ~PostProcessOverrides.Contrast;
        Assert.Equal(100f, test.Runtime.Rendering.PostProcess.Contrast, 4);
        // Assigning the property sets the flag again, even with the same number; the -100 expected
        // below depends on it.
        outline.Contrast = -100f;

        main.GameObject.SetActive(false);
        // A weight above 1 is held at 1, so the blend reaches -100 and does not overshoot.
        outline.Weight = 2f;
        Assert.Equal(1f, outline.Weight);
        Assert.Equal(-100f, test.Runtime.Rendering.PostProcess.Contrast, 4);
        Assert.Equal(0f, test.Runtime.Rendering.PostProcess.Saturation, 4);
    }

    [Fact]
    public void Reading_the_blend_each_frame_allocates_nothing()
    {
        using var test = new TestScene();
        var low = new GameObject("Low").AddComponent<PostProcessVolume>();
        low.Priority = 1;
        low.Contrast = 50f;
        new GameObject("High").AddComponent<PostProcessVolume>().Priority = 3;
        // This read comes before the measurement, so one-time allocations are not counted.
        _ = test.Runtime.Rendering.PostProcess;

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
        {
            _ = test.Runtime.Rendering.PostProcess;
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(50f, test.Runtime.Rendering.PostProcess.Contrast, 4);
    }
}
