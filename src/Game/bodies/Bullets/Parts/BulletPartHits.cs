using System.Numerics;
using Bird.Entity;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;

namespace Bullet.Entity.Prop;

/// <summary>The blasts of the prop bullets: a fixed health loss on every body but birds within a circle.</summary>
internal static class BulletPartHits
{
    private static readonly List<Collider> Found = [];

    /// <summary>Every collider within <paramref name="radius"/> of <paramref name="centre"/> whose object carries a body that is not a bird loses <paramref name="health"/>, once per collider.</summary>
    public static void HitAround(Vector2 centre, float radius, float health)
    {
        EngineRuntime.Current.Physics.OverlapCircle(centre, radius, Found);
        var colliders = Found.ToArray();
        Found.Clear();
        foreach (var collider in colliders)
        {
            if (collider.GameObject.GetComponent<BaseBody>() is { } body and not BirdEntity)
            {
                body.ChangeHealth(-health);
            }
        }
    }

    /// <summary>The planar position of a transform.</summary>
    public static Vector2 Planar(Transform transform) => new(transform.Position.X, transform.Position.Y);
}
