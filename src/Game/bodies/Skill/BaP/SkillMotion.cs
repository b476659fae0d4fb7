using System.Collections;
using System.Numerics;
using System.Runtime.CompilerServices;
using Bird.Entity;
using BirdCommon.Entity;
using Engine.Physics;
using Engine.Rendering;
using Engine.Routines;
using Engine.Timing;
using Engine.Tweening;
using Level.Manager;

namespace Skill.Entity.BaP;

/// <summary>
/// The moves the building and pig skills make with their own body: slides that stop at the field's edge, the trip to
/// the slingshot, the chase of the bird and the once-per-bird brake. Game time throughout.
/// </summary>
internal static class SkillMotion
{
    /// <summary>The gravity entry a chase holds while it runs, so the body floats.</summary>
    public const string TraceGravityKey = "Trace";

    public const int TraceGravityPriority = 30;

    /// <summary>
    /// Slides the body's rigid body by <paramref name="offset"/> over <paramref name="time"/> seconds, toward a point
    /// kept inside the field; only the axes the offset moves are driven, so the other one stays free.
    /// </summary>
    public static void Slide(BaseBody body, Vector2 offset, float time)
    {
        if (body.Rigidbody is not { } rigidbody)
        {
            return;
        }

        var end = SkillField.InsideField(rigidbody.Position + offset);
        var tween = offset.X == 0f
            ? Tween.To(() => rigidbody.Position.Y, y => rigidbody.Position = new Vector2(rigidbody.Position.X, y), end.Y, time)
            : offset.Y == 0f
                ? Tween.To(() => rigidbody.Position.X, x => rigidbody.Position = new Vector2(x, rigidbody.Position.Y), end.X, time)
                : Tween.To(() => rigidbody.Position, position => rigidbody.Position = position, end, time);
        tween.BoundTo(body.GameObject);
    }

    /// <summary>
    /// The trip home: the body goes still and dissolves over <paramref name="moveTime"/>, then stands at the
    /// slingshot's seat (where it was without a slingshot), moves again and comes back into sight; then <paramref name="arrived"/>.
    /// </summary>
    public static IEnumerator MoveHome(BaseBody body, SpriteRenderer? renderer, float moveTime, Action? arrived = null)
    {
        var rigidbody = body.Rigidbody;
        if (rigidbody is not null)
        {
            rigidbody.BodyType = RigidbodyType.Static;
        }

        Dissolve(renderer, 1f, moveTime);
        yield return new WaitForSeconds(moveTime);
        if (body.Battle?.slingshotEntity?.centerTransform is { } seat)
        {
            body.Transform.Position = seat.Position;
        }

        if (rigidbody is not null)
        {
            rigidbody.BodyType = RigidbodyType.Dynamic;
        }

        Dissolve(renderer, 0f, moveTime);
        arrived?.Invoke();
    }

    /// <summary>
    /// The chase of the current bird: the body floats and moves at <paramref name="speed"/> units/s toward the bird,
    /// turning 360° a second when <paramref name="turn"/> is set, while the chase clock (read and written through
    /// <paramref name="clock"/>) is below <paramref name="maxTime"/> and a bird exists. Its float ends with the chase,
    /// and the routine one frame later.
    /// </summary>
    public static IEnumerator Trace(BaseBody body, StrongBox<float> clock, float maxTime, float speed, bool turn)
    {
        body.PushGravity(TraceGravityKey, TraceGravityPriority, 0f, 0f);
        while (SkillField.CurrentBirdOf(body.Battle) is { } bird && body.Rigidbody is { } rigidbody)
        {
            clock.Value += Time.DeltaTime;
            if (clock.Value >= maxTime)
            {
                break;
            }

            if (turn)
            {
                body.Transform.Rotation += 360f * Time.DeltaTime;
            }

            var toward = bird.Position - rigidbody.Position;
            if (toward.LengthSquared() > 0f)
            {
                rigidbody.Position += Vector2.Normalize(toward) * speed * Time.DeltaTime;
            }

            yield return null;
        }

        body.PopGravity(TraceGravityKey);
        yield return null;
    }

    /// <summary>
    /// Takes <paramref name="share"/> of the current bird's velocity away and places <paramref name="effect"/> at it,
    /// once per bird object: the slowed bird is kept in <paramref name="slowed"/> for good.
    /// </summary>
    public static void SlowOnce(BirdEntity? current, ref BirdEntity? slowed, float share, Engine.Templates.Template? effect)
    {
        if (current is not { } bird || bird == slowed)
        {
            return;
        }

        slowed = bird;
        if (bird.Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity -= rigidbody.Velocity * share;
        }

        SkillField.Place(effect, bird.Position);
    }

    private static void Dissolve(SpriteRenderer? renderer, float end, float time)
    {
        if (renderer is null)
        {
            return;
        }

        var material = renderer.Material;
        Tween.To(() => material.GetFloat(MaterialParameters.DissolveValue), value => material.SetFloat(MaterialParameters.DissolveValue, value), end, time)
            .WithEase(Ease.Linear).BoundTo(renderer.GameObject);
    }
}
