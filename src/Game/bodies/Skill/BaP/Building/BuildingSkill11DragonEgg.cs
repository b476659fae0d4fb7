using System.Collections;
using System.Numerics;
using Building.Entity;
using Bullet.Entity;
using Bullet.Manager;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Game.Entity;
using Game.Util;
using Level.Util;
using Quarnel.BuffSystem.Manager;

namespace Skill.Entity.BaP.Building;

/// <summary>
/// At every turn start the block becomes a flying egg: it vanishes, reappears above a random pig, rocks left and
/// right, and rises while it fires three volleys at the nearest pig; then it falls back into play.
/// </summary>
public class BuildingSkill11DragonEgg : BuildingSkillEntity
{
    /// <summary>The gravity entry that holds the egg weightless while it flies.</summary>
    public const string FlyGravityKey = "DragonEgg";

    public const int FlyGravityPriority = 30;

    /// <summary>Units/s of each rocking and of the rise.</summary>
    public const float FlySpeed = 5f;

    public const int Volleys = 3;

    /// <summary>A volley's count is drawn from this (inclusive) to <see cref="MaxVolley"/> (exclusive).</summary>
    public const int MinVolley = 5;

    public const int MaxVolley = 30;

    /// <summary>Seconds after each bullet of a volley.</summary>
    public const float BulletInterval = 0.05f;

    /// <summary>The teleport protection it carries while it flies; seconds added to the buff's own.</summary>
    public const int TeleportBuffId = 9;

    public const float TeleportExtraTime = 0.5f;

    public EffectEntity? bulletEffect;

    /// <summary>Each volley fires bullets of one record drawn from this list.</summary>
    public List<BulletAttr> bulletList = [];

    public override void OnUseSkill()
    {
    }

    public override void OnStartTurn()
    {
        base.OnStartTurn();
        if (buildingEntity is { } building)
        {
            StartRoutine(EggAttack(building));
        }
    }

    /// <summary>
    /// The flight. The egg is weightless through a gravity entry of its own, popped at the end, so it falls back
    /// with the gravity its stack holds; the point it appears at is kept inside the field.
    /// </summary>
    private IEnumerator EggAttack(BuildingEntity building)
    {
        if (LevelUtils.GetRandomPig(-1) is not { } pig || building.Rigidbody is not { } rigidbody)
        {
            yield break;
        }

        var target = SkillField.InsideField(pig.Position + new Vector2(Rng.Range(-3f, 3f), Rng.Range(-3f, 3f) + 5f));
        var collider = GetComponent<Collider>();
        SetCollider(collider, false);
        building.PushGravity(FlyGravityKey, FlyGravityPriority, 0f, 0f);
        rigidbody.Velocity = Vector2.Zero;
        if (BuffManager.GetInstance() is not null)
        {
            building.BuffHandler?.AddBuff(TeleportBuffId, GameObject, TeleportExtraTime);
        }

        yield return new WaitForSeconds(1f);
        rigidbody.Position = target;
        yield return new WaitForSeconds(0.3f);
        GameUtils.CreateEffect(bulletEffect, building.Position.X, building.Position.Y);
        rigidbody.Velocity = new Vector2(-FlySpeed, 0f);
        yield return new WaitForSeconds(0.3f);
        rigidbody.Velocity = new Vector2(FlySpeed, 0f);
        yield return new WaitForSeconds(0.3f);
        rigidbody.Velocity = new Vector2(0f, FlySpeed);
        for (var volley = 0; volley < Volleys; volley++)
        {
            if (bulletList.Count == 0)
            {
                break;
            }

            var bullet = bulletList[Rng.Range(0, bulletList.Count)];
            var count = Rng.Range(MinVolley, MaxVolley);
            for (var i = 0; i < count; i++)
            {
                var from = building.Position;
                var aim = LevelUtils.GetNearestPig(from.X, from.Y, -1)?.Position ?? from;
                BulletManager.Instance?.CreateBullet(null, bullet, from, aim);
                yield return new WaitForSeconds(BulletInterval);
            }
        }

        yield return new WaitForSeconds(1f);
        rigidbody.Velocity = Vector2.Zero;
        building.PopGravity(FlyGravityKey);
        SetCollider(collider, true);
    }

    private static void SetCollider(Collider? collider, bool on)
    {
        if (collider is not null)
        {
            collider.Enabled = on;
        }
    }
}
