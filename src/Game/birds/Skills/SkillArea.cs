using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;

namespace Bird.Entity.Bird;

/// <summary>
/// The reach and the push of the birds' blasts: which bodies a circle finds, how hard a blast pushes a body by the
/// bird's rate toward it and its distance, and which way (away and upward). Main thread only.
/// </summary>
internal static class SkillArea
{
    /// <summary>The near edge of a blast pushes fully; its rim with this share.</summary>
    public const float RimFalloff = 0.3f;

    private static readonly List<Collider> Found = [];

    /// <summary>The layers of buildings and pigs, which most blasts reach.</summary>
    public static int BuildingsAndPigs => Layers.Mask("Building", "Pig");

    /// <summary>
    /// Every collider within <paramref name="radius"/> of <paramref name="centre"/> on <paramref name="layerMask"/>
    /// whose own object carries a body, with that body and the distance from the centre to the collider's object, in
    /// the order the query lists them: a body with several colliders in the circle comes once per collider.
    /// </summary>
    public static List<(BaseBody Body, float Distance)> BodiesAround(Vector2 centre, float radius, int layerMask)
    {
        EngineRuntime.Current.Physics.OverlapCircle(centre, radius, Found, layerMask);
        var bodies = new List<(BaseBody, float)>(Found.Count);
        foreach (var collider in Found)
        {
            if (collider.GameObject.GetComponent<BaseBody>() is { } body)
            {
                var at = collider.GameObject.Transform.Position;
                bodies.Add((body, Vector2.Distance(centre, new Vector2(at.X, at.Y))));
            }
        }

        Found.Clear();
        return bodies;
    }

    /// <summary>
    /// The push of a blast of <paramref name="force"/> on a body the bird's rate bonus toward is
    /// <paramref name="rate"/> (0 neutral), at a distance share <paramref name="falloff"/>: strong rates add half as
    /// much again (force × rate × 1.5), weak ones take away (force × rate); never below 0.
    /// </summary>
    public static float Push(float force, float rate, float falloff) =>
        MathF.Max(0f, (force + (rate > 0f ? force * rate * 1.5f : force * rate)) * falloff);

    /// <summary>The falloff of a blast of <paramref name="radius"/> at <paramref name="distance"/>: 1 at the centre, 0.3 at the rim, linear and unclamped.</summary>
    public static float Falloff(float distance, float radius) => Game.Util.GameUtils.Map(distance, 0f, radius, 1f, RimFalloff);

    /// <summary>Away from <paramref name="from"/> sideways and always upward: (x of the unit vector to the target, 1) made unit length.</summary>
    public static Vector2 AwayAndUp(Vector2 from, Vector2 to)
    {
        var offset = to - from;
        var sideways = offset.LengthSquared() > 0f ? Vector2.Normalize(offset).X : 0f;
        return Vector2.Normalize(new Vector2(sideways, 1f));
    }

    /// <summary>
    /// Pushes <paramref name="body"/> away and upward from <paramref name="source"/> with a blast of
    /// <paramref name="force"/> at the given falloff, through a damage event of no damage with the source's rates
    /// (which weighs the push by the rate once more). Returns the event, whose rate the caller may reuse.
    /// </summary>
    public static DamageEntity PushUp(BaseBody source, BaseBody body, float force, float falloff)
    {
        var blow = new DamageEntity(0f, source, source.attr.damageRate);
        var push = Push(force, blow.GetToDamageRate(body), falloff);
        blow.AddForce(source.Position, body, AwayAndUp(source.Position, body.Position), push);
        return blow;
    }
}
