using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>
/// Tweens of a transform's pose, bound to the transform: they end when its object is destroyed, and
/// <c>Tween.Kill(transform)</c> stops them. Positions and rotations are in the world unless the name says local;
/// punches shake the local values around where they were and return there.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static TweenHandle MoveTo(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.Position, p => transform.Position = p, end, duration).BoundTo(transform);

    /// <summary>Moves the position relative to the parent to <paramref name="end"/>.</summary>
    public static TweenHandle MoveLocalTo(this Transform transform, Vector3 end, float duration) =>
        Tween.To(() => transform.LocalPosition, p => transform.LocalPosition = p, end, duration).BoundTo(transform);

    /// <summary>Scales the local scale to <paramref name="end"/> (a negative x keeps the object mirrored).</summary>
    public static TweenHandle ScaleTo(this Transform transform, Vector2 end, float duration) =>
        Tween.To(() => transform.LocalScale, s => transform.LocalScale = s, end, duration).BoundTo(transform);

    /// <summary>Turns the world rotation to <paramref name="degrees"/>, directly or the shorter way round.</summary>
    public static TweenHandle RotateTo(this Transform transform, float degrees, float duration, RotationPath path = RotationPath.Direct)
    {
        Guard.Finite(degrees);
        Func<float> getter = () => transform.Rotation;
        Action<float> setter = r => transform.Rotation = r;
        TweenHandle tween = path == RotationPath.Shortest
            ? new AngleTween(getter, setter, degrees, duration)
            : new ValueTween<float, FloatBlend>(getter, setter, degrees, duration);
        return Tween.Start(tween).BoundTo(transform);
    }

    /// <summary>Shakes the local position by up to <paramref name="punch"/> and back to where it was.</summary>
    /// <param name="vibrato">Swings per second.</param>
    /// <param name="elasticity">How far each swing goes past the start the other way (0 to 1).</param>
    public static TweenHandle PunchPosition(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch<Vector3, Vector3Blend>(transform, () => transform.LocalPosition, p => transform.LocalPosition = p, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local scale by up to <paramref name="punch"/> and back (see <see cref="PunchPosition"/>).</summary>
    public static TweenHandle PunchScale(this Transform transform, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch<Vector2, Vector2Blend>(transform, () => transform.LocalScale, s => transform.LocalScale = s, punch, duration, vibrato, elasticity);

    /// <summary>Shakes the local rotation by up to <paramref name="punch"/> degrees and back (see <see cref="PunchPosition"/>).</summary>
    public static TweenHandle PunchRotation(this Transform transform, float punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Punch<float, FloatBlend>(transform, () => transform.LocalRotation, r => transform.LocalRotation = r, punch, duration, vibrato, elasticity);

    /// <summary>
    /// Moves the world position along a path from where it is through <paramref name="points"/>, at an even speed
    /// along the path (the ease maps time to distance along it).
    /// </summary>
    public static TweenHandle PathTo(this Transform transform, IReadOnlyList<Vector3> points, float duration, PathShape shape = PathShape.CatmullRom) =>
        Tween.Start(new PathTween(transform, points, duration, shape)).BoundTo(transform);

    private static TweenHandle Punch<T, TBlend>(Transform transform, Func<T> getter, Action<T> setter, T punch, float duration, int vibrato, float elasticity)
        where TBlend : IBlend<T> =>
        Tween.Start(new PunchTween<T, TBlend>(getter, setter, punch, duration, new PunchWave(vibrato, elasticity, duration))).BoundTo(transform);
}
