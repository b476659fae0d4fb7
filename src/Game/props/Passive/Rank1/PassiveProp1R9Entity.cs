using System.Collections;
using System.Numerics;
using Bullet.Entity;
using Bullet.Manager;
using Engine.Routines;
using Engine.Templates;
using Game.Entity;
using Game.Util;
using Kesmar.Manager;
using Level.Util;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>
/// At the launch the rival is brought back if it was killed and healed by value 0 (half as much again when it hates
/// or loves the player), then answers its liking with a volley: at the player's birds when it hates them, at the pigs
/// nearest to it when it loves them, none otherwise. The heal is not taken back.
/// </summary>
public class PassiveProp1R9Entity : PassivePropEntity
{
    /// <summary>Bullets of a volley, the first at once.</summary>
    public const int VolleySize = 10;

    /// <summary>Game seconds between two bullets.</summary>
    public const float ShotInterval = 0.05f;

    /// <summary>The heal's factor when the rival hates or loves the player.</summary>
    public const float StrongFeelingHeal = 1.5f;

    public const float VolleyDamage = 100f;
    public const float HostileSpeed = 15f;
    public const float HostileRepel = 8f;
    public const float DevotedSpeed = 25f;

    /// <summary>Played on the rival when it is healed.</summary>
    public EffectEntity? healthEffect;

    /// <summary>The bullet the rival fires at the player's birds.</summary>
    public Template? hostileBulletPrefab;

    /// <summary>The bullet the rival fires at the pigs.</summary>
    public Template? devotedBulletPrefab;

    public override void OnLaunchStart() => Trigger();

    protected override void OnTrigger()
    {
        base.OnTrigger();
        if (KesmarManager.Instance is not { kesmarBaseBody: { } body } rival || Battle is not { } battle)
        {
            return;
        }

        var liking = RivalHand.Liking(battle);
        rival.ReviveKesmar();
        body.ChangeHealth(GetValue(0) * (liking is RivalHand.Hostile or RivalHand.Devoted ? StrongFeelingHeal : 1f));
        GameUtils.CreateEffect(healthEffect, body.Position.X, body.Position.Y);
        StartRoutine(Attack());
    }

    private IEnumerator Attack()
    {
        if (Battle is not { } battle)
        {
            yield break;
        }

        var liking = RivalHand.Liking(battle);
        var volley = liking switch
        {
            RivalHand.Hostile => new BulletAttr { damage = VolleyDamage, bulletSpeed = HostileSpeed, repelForce = HostileRepel, triggerCount = -1f, bulletPrefab = hostileBulletPrefab },
            RivalHand.Devoted => new BulletAttr { damage = VolleyDamage, bulletSpeed = DevotedSpeed, bulletPrefab = devotedBulletPrefab },
            _ => null,
        };
        if (volley is null)
        {
            yield break;
        }

        for (var shot = 0; shot < VolleySize; shot++)
        {
            if (shot > 0)
            {
                yield return new WaitForSeconds(ShotInterval);
            }

            if (KesmarManager.Instance?.kesmarBaseBody is not { IsAlive: true } body || Aim(liking, body.Position) is not { } target)
            {
                yield break;
            }

            BulletManager.Instance?.CreateBullet(body, volley, body.Position, target);
        }
    }

    /// <summary>A random bird with launches left (none rare), or the origin; or the pig nearest to the rival, none when no pig is left.</summary>
    private static Vector2? Aim(int liking, Vector2 rival) => liking == RivalHand.Hostile
        ? LevelUtils.GetRandomBird(containZero: false, containRare: false)?.Position ?? Vector2.Zero
        : LevelUtils.GetNearestPig(rival.X, rival.Y, PropTargets.AnyPig)?.Position;
}
