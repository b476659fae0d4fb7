using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Bullet.Entity.Common;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Tweening;
using Game.Entity;
using Game.Manager;
using Game.Util;
using Level.Modes;
using Level.Util;
using Pig.Entity;

namespace Prop.Entity.ActiveProp.Rank4;

/// <summary>
/// Lifts the healthiest pig into the air, holds it there and strikes it for three and a half seconds, while volleys
/// of bullets close in on it from round about. Every supply prop of the kinds that lend it a bullet adds that bullet
/// to each volley.
/// </summary>
public class ActiveProp4R3Entity : ActivePropEntity
{
    /// <summary>Bullet and strike damage before the tower's and the plus form's bonuses.</summary>
    public const float BulletDamage = 80f;

    public const float StrikeDamage = 400f;

    /// <summary>Strikes, one every <see cref="StrikeInterval"/> game seconds; a volley flies with every third.</summary>
    public const int Strikes = 35;

    public const float StrikeInterval = 0.1f;

    public const int StrikesPerVolley = 3;

    /// <summary>How far each bullet of a volley starts from the one before, along one axis, in units.</summary>
    public const float VolleyStep = 5f;

    /// <summary>The kinds (rank, id) that lend a bullet, in the order of the bullets they lend.</summary>
    public static readonly (int Rank, int Id)[] VolleyKinds = [(1, 6), (1, 7), (2, 8), (3, 5)];

    /// <summary>Played at the bird when the attack starts.</summary>
    public EffectEntity? startEffect;

    /// <summary>Played at the lifted pig when the strikes begin.</summary>
    public EffectEntity? attackEffect;

    /// <summary>The pig being lifted, or none.</summary>
    private PigEntity? _nearestPig;

    protected override void OnClick() => StartRoutine(StartAttack());

    /// <summary>A slow motion ends; the camera and a held pig are let go when the attack is cut short.</summary>
    protected override void OnBirdDeath()
    {
        base.OnBirdDeath();
        Camera?.FollowTarget = null;
        Release(_nearestPig);
    }

    /// <summary>The bullet templates each volley fires, one per supply object of a lending kind.</summary>
    public List<int> VolleyList()
    {
        var volley = new List<int>();
        for (var k = 0; k < VolleyKinds.Length; k++)
        {
            var (rank, id) = VolleyKinds[k];
            foreach (var prop in Battle?.activePropDic.GetValueOrDefault(rank) ?? [])
            {
                if (prop.id == id)
                {
                    volley.Add(k);
                }
            }
        }

        return volley;
    }

    private static CameraManager? Camera => CameraManager.Instance;

    private float WithBonuses(float damage)
    {
        damage += BattleModes.Current.PowerDamageBonus(damage);
        return isPlus ? damage + (int)(damage * 1.5f) : damage;
    }

    private IEnumerator StartAttack()
    {
        var bulletDamage = WithBonuses(BulletDamage);
        foreach (var bullet in bulletList)
        {
            bullet.damage = bulletDamage;
        }

        _nearestPig = null;
        if (BirdEntity is { } bird)
        {
            GameUtils.CreateEffect(startEffect, bird.Position.X, bird.Position.Y);
        }

        yield return new WaitForSeconds(0.3f);
        if (LevelUtils.GetHealthMaxPig(PropTargets.AnyPig) is not { } pig)
        {
            yield break;
        }

        _nearestPig = pig;
        var volley = VolleyList();
        Camera?.FollowTarget = pig.Transform;
        yield return new WaitForSeconds(0.5f);
        if (!pig.IsAlive)
        {
            yield break;
        }

        pig.Rigidbody?.BodyType = RigidbodyType.Static;
        pig.Transform.MoveTo(pig.Transform.Position + Vector3.UnitY, 0.5f);
        yield return new WaitForSeconds(0.5f);
        if (!pig.IsAlive)
        {
            yield break;
        }

        var centre = pig.Position;
        GameUtils.CreateEffect(attackEffect, centre.X, centre.Y);
        var strike = WithBonuses(StrikeDamage);
        for (var i = 0; i < Strikes; i++)
        {
            if (i % StrikesPerVolley == 0)
            {
                FireVolley(volley, centre);
            }

            if (pig.IsAlive && !pig.isDeath)
            {
                pig.Damage(new DamageEntity(strike, BirdEntity));
            }

            yield return new WaitForSeconds(StrikeInterval);
        }

        Camera?.FollowTarget = Battle?.Shots.Current.currentBird?.Transform;
        Release(pig);
    }

    /// <summary>Each bullet of the volley starts one random step on from the one before, round <paramref name="centre"/>, and flies at it.</summary>
    private void FireVolley(List<int> volley, Vector2 centre)
    {
        var at = centre;
        foreach (var k in volley)
        {
            if (Rng.Range(0, 2) == 1)
            {
                var x = Rng.Range(0, 2) == 0 ? VolleyStep : -VolleyStep;
                at += new Vector2(x, Rng.Range(-VolleyStep, VolleyStep));
            }
            else
            {
                var x = Rng.Range(-VolleyStep, VolleyStep);
                at += new Vector2(x, Rng.Range(0, 2) == 0 ? VolleyStep : -VolleyStep);
            }

            CreateBullet(k, at, centre);
        }
    }

    private static void Release(PigEntity? pig)
    {
        if (pig is { IsAlive: true })
        {
            pig.Rigidbody?.BodyType = RigidbodyType.Dynamic;
        }
    }
}
