using System.Collections;
using System.Numerics;
using Bullet.Entity;
using Engine.Routines;
using Level.Manager;
using Level.Util;

namespace Kesmar.Entity.Handle;

/// <summary>A ring of bullets leaving the rival at once, two more for each step of work; homing ones turn a second later.</summary>
public abstract class KesmarRingHandle(bool homes) : KesmarBulletHandle
{
    /// <summary>Game seconds before a homing ring turns toward the pigs.</summary>
    public const float TurnDelay = 1f;

    public const float HomingSpeed = 10f;

    /// <summary>Degrees between two bullets of a ring of <paramref name="count"/>: a whole number, as 360 divided without remainder.</summary>
    public static int Step(int count) => count == 0 ? 0 : 360 / count;

    protected override IEnumerator Effect(LevelAssetManager battle)
    {
        if (KesmarActionField.LiveBody is not { } rival || LevelUtils.GetNearestPig(rival.Position.X, rival.Position.Y, -1) is not { } pig)
        {
            yield break;
        }

        var count = Count((2 * Work(battle)) + 6);
        var ring = new List<BulletEntity>(count);
        for (var i = 0; i < count && Shoot(pig.Position) is { } bullet; i++)
        {
            bullet.Transform.Rotation = Step(count) * i;
            ring.Add(bullet);
        }

        if (!homes)
        {
            yield break;
        }

        yield return new WaitForSeconds(TurnDelay);
        foreach (var bullet in ring)
        {
            if (!IsFlying(bullet))
            {
                continue;
            }

            bullet.attr!.bulletSpeed = HomingSpeed;
            var at = bullet.Transform.Position.AsVector2();
            if (LevelUtils.GetNearestPig(at.X, at.Y, -1) is { } nearest)
            {
                bullet.RotationToTarget(nearest.Position);
            }
        }
    }
}
