/*
 * Checks that wrong arguments are refused when they are passed, with the parameter named in the
 * exception, and that nothing is left behind. One table holds calls that create a tween and the
 * other holds options set on an existing one. After the refusal each test runs some frames: a
 * failed creation must leave the scene empty and the transform still, and a failed option must
 * leave the tween playing as before.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class TweenInputTests
{
    /// <summary>
    /// Start makes the faulty call on a transform, and Argument is the parameter name the exception
    /// has to carry.
    /// </summary>
    public sealed record BadInput(string Name, Action<Transform> Start, string Argument)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// NaN needs cases of its own because comparisons with it are false, so a check such as "less
    /// than 0" lets it through. In vectors and colours a single bad component is enough, and so is
    /// one bad point in a path.
    /// </summary>
    public static TheoryData<BadInput> BadInputs => new()
    {
        new("NaN duration", static _ => Tween.To(() => 0f, _ => { }, 1f, float.NaN), "duration"),
        new("infinite duration", static _ => Tween.To(() => 0f, _ => { }, 1f, float.PositiveInfinity), "duration"),
        new("negative duration", static _ => Tween.To(() => 0f, _ => { }, 1f, -1f), "duration"),
        new("NaN float end", static _ => Tween.To(() => 0f, _ => { }, float.NaN, 1f), "end"),
        new("infinite vector end", static t => t.MoveTo(new Vector3(0, float.NegativeInfinity, 0), 1f), "end"),
        new("NaN scale end", static t => t.ScaleTo(new Vector2(float.NaN, 1), 1f), "end"),
        new("NaN colour end", static _ => Tween.To(() => Color.White, _ => { }, new Color(1, 1, float.NaN), 1f), "end"),
        new("infinite rotation", static t => t.RotateTo(float.PositiveInfinity, 1f, RotationPath.Shortest), "degrees"),
        new("NaN punch", static t => t.PunchPosition(new Vector3(float.NaN, 0, 0), 1f), "punch"),
        new("NaN rotation punch", static t => t.PunchRotation(float.NaN, 1f), "punch"),
        new("no swing", static t => t.PunchScale(Vector2.One, 1f, vibrato: 0), "vibrato"),
        new("NaN elasticity", static t => t.PunchScale(Vector2.One, 1f, elasticity: float.NaN), "elasticity"),
        new("elasticity above 1", static t => t.PunchScale(Vector2.One, 1f, elasticity: 1.5f), "elasticity"),
        new("NaN path point", static t => t.PathTo([Vector3.One, new Vector3(float.NaN, 0, 0)], 1f), "points"),
        new("empty path", static t => t.PathTo([], 1f), "points"),
        new("NaN delayed call", static _ => Tween.Delay(float.NaN, () => { }), "seconds"),
        new("no delayed action", static _ => Tween.Delay(1f, null!), "action"),
        new("no getter", static _ => Tween.To(null!, _ => { }, 1f, 1f), "getter"),
        new("no setter", static _ => Tween.To(() => 1f, null!, 1f, 1f), "setter"),
    };

    [Theory]
    [MemberData(nameof(BadInputs))]
    public void A_bad_input_is_refused_by_name_and_starts_nothing(BadInput input)
    {
        using var scene = new TweenScene();
        var transform = new GameObject("Target").Transform;
        // A position away from the origin makes a stray write visible.
        transform.Position = new Vector3(1, 2, 0);

        // ThrowsAny accepts derived types too, such as ArgumentNullException for a missing getter,
        // so the cases can share one check.
        var error = Assert.ThrowsAny<ArgumentException>(() => input.Start(transform));

        Assert.Equal(input.Argument, error.ParamName);
        Assert.Equal(0, scene.Tweens.Count);
        // Two frames give a tween that was registered in spite of the exception the chance to move
        // the transform.
        scene.RunFrames(2);
        Assert.Equal(new Vector3(1, 2, 0), transform.Position);
    }

    /// <summary>
    /// A play count of -1 stands for endless, so 0 and -2 are the nearest values on either side
    /// that must be refused.
    /// </summary>
    public static TheoryData<string, Action<TweenHandle>, string> BadOptions => new()
    {
        { "NaN delay", static t => t.WithDelay(float.NaN), "seconds" },
        { "negative delay", static t => t.WithDelay(-0.5f), "seconds" },
        { "no plays", static t => t.WithLoops(0), "plays" },
        { "minus two plays", static t => t.WithLoops(-2), "plays" },
        { "no completion", static t => t.WhenComplete(null!), "action" },
        { "no target", static t => t.BoundTo(null!), "target" },
    };

    [Theory]
    [MemberData(nameof(BadOptions))]
    public void A_bad_option_is_refused_by_name_and_leaves_the_tween_as_it_was(string name, Action<TweenHandle> configure, string argument)
    {
        using var scene = new TweenScene();
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).WithEase(Ease.Linear);

        // The option is set before the first frame, when a delay or loop count could still affect
        // the whole play.
        var error = Assert.ThrowsAny<ArgumentException>(() => configure(tween));
        scene.RunSeconds(0.5f);

        // True with a message is used instead of Equal so that a failure names the case.
        Assert.True(argument == error.ParamName, $"{name}: {error.ParamName}");
        // Halfway after half a second means that no delay was added, the tween still runs and its
        // ease is still linear.
        Assert.Equal(0.5f, value, 1e-4f);
    }
}
