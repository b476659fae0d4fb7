using System.Collections;
using System.Numerics;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Timing;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>The volley of star 5 and 6: homing feathers called in from the lower left.</summary>
public partial class SilverBirdEntity
{
    /// <summary>Share of value 0 a feather deals.</summary>
    public const float FeatherDamageShare = 0.2f;

    /// <summary>Seconds between two feathers.</summary>
    public const float FeatherInterval = 0.05f;

    /// <summary>How far a feather starts to the left of the bird, and how far below (a random span).</summary>
    public const float FeatherStartLeft = 20f;
    public const float FeatherStartBelowMin = 10f;
    public const float FeatherStartBelowMax = 15f;

    /// <summary>How far above the halfway point a feather first heads (a random span).</summary>
    public const float FeatherRiseMin = 16f;
    public const float FeatherRiseMax = 22f;

    /// <summary>The scatter round the target, either way on each axis.</summary>
    public const float FeatherScatter = 5f;

    /// <summary>Real seconds before a feather slows to turn (a random span), and then before it turns and strikes.</summary>
    public const float FeatherCruiseMin = 2.4f;
    public const float FeatherCruiseMax = 3.4f;
    public const float FeatherTurnTime = 0.2f;

    /// <summary>A feather's speed while it turns, and once it strikes.</summary>
    public const float FeatherTurnSpeed = 12f;
    public const float FeatherStrikeSpeed = 18f;

    /// <summary>Value 2 feathers, 0.05 s apart, the bird spinning as it calls them.</summary>
    public IEnumerator Attack1()
    {
        var count = (int)SkillValue(2);
        for (var i = 0; i < count; i++)
        {
            Transform.Rotation += SpinSpeed * Time.DeltaTime;
            silverBulletAttr.damage = SkillValue(0) * FeatherDamageShare;
            Feather(Position);
            if (i + 1 < count)
            {
                yield return new WaitForSeconds(FeatherInterval);
            }
        }
    }

    /// <summary>
    /// One feather of <see cref="silverBulletAttr"/>: it starts at the lower left of <paramref name="from"/> with its
    /// collider off, heads above the halfway point to its target (a pig near there, or a point near there when there is
    /// none), then turns onto the target and strikes. The tower hero's silver bullets fly the same way.
    /// </summary>
    public void Feather(Vector2 from)
    {
        var pig = LevelUtils.GetNearestPig(from.X + Scatter(), from.Y + Scatter(), -1);
        var target = (pig?.Position ?? from) + new Vector2(Scatter(), Scatter());
        var start = from + new Vector2(-FeatherStartLeft, -Rng.Range(FeatherStartBelowMin, FeatherStartBelowMax));
        var aim = from + ((target - from) * 0.5f) + new Vector2(0f, Rng.Range(FeatherRiseMin, FeatherRiseMax));
        if (BulletManager.Instance?.CreateBullet(this, silverBulletAttr, start, aim) is not { attr: { } feather } bullet)
        {
            return;
        }

        var collider = bullet.GetComponent<Collider>();
        if (collider is not null)
        {
            collider.Enabled = false;
        }

        var routines = EngineRuntime.Current.Routines;
        var cruise = Rng.Range(FeatherCruiseMin, FeatherCruiseMax);
        routines.Invoke(() => feather.bulletSpeed = FeatherTurnSpeed, cruise, realTime: true, owner: bullet.GameObject);
        routines.Invoke(() => Strike(bullet, feather, collider, target), cruise + FeatherTurnTime, realTime: true, owner: bullet.GameObject);
    }

    private static void Strike(BulletEntity bullet, BulletAttr feather, Collider? collider, Vector2 target)
    {
        bullet.RotationToTarget(target);
        feather.bulletSpeed = FeatherStrikeSpeed;
        if (collider is not null)
        {
            collider.Enabled = true;
        }
    }

    private static float Scatter() => Rng.Range(-FeatherScatter, FeatherScatter);
}
