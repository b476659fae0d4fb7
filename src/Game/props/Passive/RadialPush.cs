using System.Numerics;
using Bird.Entity.Bird;
using BirdCommon.Entity;

namespace Prop.Entity.PassiveProp;

/// <summary>
/// The passive props' push on every building and pig round a point: strongest at the centre, 0.3 of it at the rim,
/// weighed by the carrying bird's rate toward each body, always upward and leaning away from the centre (outward) or
/// downward and toward it (inward). Main thread only.
/// </summary>
internal static class RadialPush
{
    public const int Outward = 1;

    public const int Inward = -1;

    /// <summary>
    /// Pushes each body with a collider within <paramref name="radius"/> of <paramref name="centre"/> once per such
    /// collider, with an impulse of <paramref name="force"/> at the centre; <paramref name="sense"/> is
    /// <see cref="Outward"/> or <see cref="Inward"/>. Without a bird the rates are neutral.
    /// </summary>
    public static void Apply(BaseBody? bird, Vector2 centre, float radius, float force, int sense)
    {
        if (radius <= 0f)
        {
            return;
        }

        foreach (var (body, distance) in SkillArea.BodiesAround(centre, radius, SkillArea.BuildingsAndPigs))
        {
            var rate = bird?.GetToDamageRate(body) ?? 0f;
            var push = SkillArea.Push(force, rate, SkillArea.Falloff(distance, radius));
            body.Rigidbody?.AddImpulse(sense * push * SkillArea.AwayAndUp(centre, body.Position));
        }
    }
}
