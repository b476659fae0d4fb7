/*
 * Checks the easing curves by their values at a few points of progress. A table gives the halfway
 * value for each Ease, and one test compares it with the enum so that a new curve cannot be added
 * without a row. Further tests look at a quarter of the way, at progress outside 0 to 1, and at an
 * undefined Ease.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EasingTests
{
    /// <summary>
    /// The tolerance is for inner points; the ends 0 and 1 are compared exactly.
    /// </summary>
    private const float Precision = 1e-5f;

    /// <summary>
    /// The In values follow from the formulas: InQuad is 0.5 squared, 0.25, and InExpo is 2 to the
    /// power -5, 0.03125. An Out curve mirrors its In curve, so each pair adds up to 1, as 0.234375
    /// and 0.765625 do for bounce, and each InOut curve crosses 0.5.
    /// </summary>
    public static TheoryData<Ease, float> HalfwayValues => new()
    {
        { Ease.Linear, 0.5f },
        { Ease.InQuad, 0.25f },
        { Ease.OutQuad, 0.75f },
        { Ease.InOutQuad, 0.5f },
        { Ease.InCubic, 0.125f },
        { Ease.OutCubic, 0.875f },
        { Ease.InOutCubic, 0.5f },
        { Ease.InQuart, 0.0625f },
        { Ease.OutQuart, 0.9375f },
        { Ease.InOutQuart, 0.5f },
        { Ease.InSine, 1f - MathF.Sqrt(0.5f) },
        { Ease.OutSine, MathF.Sqrt(0.5f) },
        { Ease.InOutSine, 0.5f },
        { Ease.InExpo, 0.03125f },
        { Ease.OutExpo, 0.96875f },
        { Ease.InOutExpo, 0.5f },
        { Ease.InBack, -0.0876975f },
        { Ease.OutBack, 1.0876975f },
        { Ease.InOutBack, 0.5f },
        { Ease.InElastic, -0.015625f },
        { Ease.OutElastic, 1.015625f },
        { Ease.InOutElastic, 0.5f },
        { Ease.InBounce, 0.234375f },
        { Ease.OutBounce, 0.765625f },
        { Ease.InOutBounce, 0.5f },
    };

    [Theory]
    [MemberData(nameof(HalfwayValues))]
    public void Every_curve_runs_from_0_to_1_through_its_halfway_value(Ease ease, float halfway)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(halfway, Easing.Evaluate(ease, 0.5f), Precision);
        // The end must be exactly 1, otherwise a finished tween would stop slightly off its
        // target.
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
    }

    [Fact]
    public void Every_curve_is_listed_in_the_table()
    {
        var listed = HalfwayValues.Select(row => (Ease)row[0]).ToHashSet();
        Assert.Equal(Enum.GetValues<Ease>().ToHashSet(), listed);
    }

    /// <summary>
    /// At a quarter, an InOut curve is half of its In curve at 0.5: cubic gives 0.125 / 2 = 0.0625
    /// and back gives -0.0876975 / 2 = -0.04384875. OutCubic is 1 - 0.75 cubed = 0.578125. The
    /// halfway value of 0.5 alone could not tell the InOut curves apart.
    /// </summary>
    [Theory]
    [InlineData(Ease.InOutQuad, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.0625f)]
    [InlineData(Ease.InOutBack, -0.04384875f)]
    [InlineData(Ease.InOutBounce, 0.1171875f)]
    [InlineData(Ease.OutCubic, 0.578125f)]
    public void Curves_hold_their_shape_at_a_quarter(Ease ease, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(ease, 0.25f), Precision);
    }

    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(1.5f, 1f)]
    public void Progress_outside_the_duration_is_clamped(float progress, float expected)
    {
        // OutElastic swings past 1 on its way, so the limit belongs on the progress that goes in,
        // not on the value that comes out.
        Assert.Equal(expected, Easing.Evaluate(Ease.OutElastic, progress));
        Assert.Equal(expected, Easing.Evaluate(Ease.Linear, progress));
    }

    [Fact]
    public void An_unknown_ease_is_refused()
    {
        // A cast can give an enum a value it does not define, so Evaluate has to refuse it itself.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Easing.Evaluate((Ease)99, 0.5f));
        Assert.Equal("ease", error.ParamName);
    }
}
