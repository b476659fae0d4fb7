using System.Numerics;
using Bullet.Entity;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>The rival's lobbed bullets: thrown from a fixed point at a target a little off, then lifted.</summary>
internal static class RivalLob
{
    /// <summary>How far off the aim each bullet faces, on each axis.</summary>
    private static readonly InclusiveRange Offset = new(-3f, 3f);

    /// <summary>
    /// Fires the prop's bullet 0 from <paramref name="start"/> facing <paramref name="target"/> a little off, level,
    /// flying at <paramref name="speed"/> straight at <paramref name="target"/> and then lifted by <paramref name="lift"/>.
    /// </summary>
    public static BulletEntity? Throw(PropEntity prop, Vector2 start, Vector2 target, InclusiveRange speed, InclusiveRange lift)
    {
        if (prop.CreateBullet(start, target + new Vector2(Offset.Draw(), Offset.Draw())) is not { } bullet)
        {
            return null;
        }

        bullet.Transform.Rotation = 0f;
        if (bullet.Rigidbody is { } body)
        {
            var toTarget = target - start;
            var velocity = (toTarget.LengthSquared() > 0f ? Vector2.Normalize(toTarget) : Vector2.Zero) * speed.Draw();
            velocity.Y += lift.Draw();
            body.Velocity = velocity;
        }

        return bullet;
    }
}
