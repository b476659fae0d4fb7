using System.Collections;
using System.Numerics;
using Bullet.Entity;
using Bullet.Entity.Bird;
using Bullet.Manager;
using Engine.Physics;
using Engine.Routines;
using Level.Manager;

namespace Bird.Entity.Bird;

/// <summary>
/// The blinking bird: its skill lifts it, shields it for a moment, moves it in one jump to the tapped point and fires
/// a bullet there the way it faces; from star 3 that bullet strikes pigs a second time, from star 4 rings of smaller
/// bullets spread out around it one after another. At star 6 every pig death in its turn gives it a further charge.
/// Skill values: 0 damage of the main bullet (a fifth for a ring bullet), 1 reach of the jump, 2 rings.
/// </summary>
public class DahliaBirdEntity : BirdEntity
{
    /// <summary>Stone and metal buildings counted by the rank-3 magic per layer.</summary>
    public const int Magic3Threshold = 16;

    /// <summary>The short shield against harm during the jump, and its extra seconds.</summary>
    public const int ShieldBuffId = 9;
    public const float ShieldExtraTime = 0.4f;

    /// <summary>Share of value 0 a ring bullet deals.</summary>
    public const float RingDamageShare = 0.2f;

    /// <summary>Seconds of the lift, of the landing, between rings, and before the skill is free again.</summary>
    public const float LiftTime = 0.5f;
    public const float LandTime = 0.5f;
    public const float RingInterval = 0.3f;
    public const float RestTime = 0.5f;

    /// <summary>The skill's bullets; the skill writes their damage, the rank-4 magic their push.</summary>
    public BulletAttr bulletAttr = new();

    /// <summary>Bullets in each ring at <paramref name="star"/>: 4, 8 and 16 from star 4; none below.</summary>
    public static int RingSize(int star) => star switch
    {
        4 => 4,
        5 => 8,
        6 => 16,
        _ => 0,
    };

    /// <summary>The base reset; the body is free again and at rest, even in the middle of a skill.</summary>
    public override void Reset()
    {
        base.Reset();
        if (Rigidbody is { } body)
        {
            body.BodyType = RigidbodyType.Dynamic;
            body.Velocity = Vector2.Zero;
        }

        isEffect = false;
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (star > 5)
        {
            WatchPigDeaths(SkillAdd, true);
        }

        if (SkillAttr is not { } skill)
        {
            return;
        }

        skill.range = skill.GetValue(1, star);
        if (_magicBird4R0 is { } magic4)
        {
            bulletAttr.repelForce = magic4.GetValue(1);
        }

        if (_magicBird3R0 is { } magic3 && skill.valueList.Count > 0)
        {
            var damage = skill.valueList[0];
            damage.baseValue += damage.baseValue * magic3.GetLayer() * magic3.GetValue(0);
            MagicKills.Subscribe(MagicKills.StoneAndMetalBuildings(), Magic3Kill);
        }

        if (_magicBird4R0 is { } widen)
        {
            skill.range += skill.range * widen.GetValue(0);
        }
    }

    public override void OnDeath()
    {
        if (star > 5)
        {
            WatchPigDeaths(SkillAdd, false);
        }

        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(MagicKills.StoneAndMetalBuildings(), Magic3Kill);
        }
    }

    /// <summary>A pig death in this bird's own turn gives it one more charge.</summary>
    public void SkillAdd()
    {
        if (Battle?.Shots.Current.currentBird == this)
        {
            SkillAttr?.ChangeCount(1f);
        }
    }

    /// <summary>The rank-3 kill counter: every 16 stone or metal buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => StartRoutine(Skill());

    /// <summary>One skill use: lift and shield, jump to the tap, the main bullet, from star 4 the rings, then rest.</summary>
    public IEnumerator Skill()
    {
        var aim = SkillAttr?.mouseClickPosition ?? Position;
        var facing = aim.X - Position.X > 0f ? 1f : -1f;
        isEffect = true;
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.UnitY;
        }

        PlaySkillAnimation(0, false);
        BuffHandler?.AddBuff(ShieldBuffId, GameObject, ShieldExtraTime);
        yield return new WaitForSeconds(LiftTime);

        Transform.Rotation = 0f;
        PlaySkillAnimation(1, false);
        Transform.Position = new Vector3(aim, 0f);
        yield return new WaitForSeconds(LandTime);

        bulletAttr.damage = SkillValue(0);
        var muzzle = Position + new Vector2(facing, 0f);
        var bullets = BulletManager.Instance;
        var main = bullets?.CreateBullet(this, bulletAttr, muzzle, muzzle);
        if (main is not null)
        {
            main.Transform.LocalScale *= facing;
            if (star >= 3 && main.GetComponent<DahliaBoomEntity>() is { } boom)
            {
                boom.isLevel3 = true;
            }
        }

        var ringSize = RingSize(star);
        var rings = ringSize > 0 ? (int)SkillValue(2) : 0;
        var ringFacing = main is null || main.Transform.Position.X > Position.X ? 1f : -1f;
        for (var ring = 0; ring < rings && bullets is not null; ring++)
        {
            foreach (var point in CalculateCirclePositions((ring + 1) * 2f, ringSize))
            {
                var at = new Vector2(point.X, point.Y);
                if (bullets.CreateBullet(this, bulletAttr, at, at) is { } bullet)
                {
                    if (bullet.attr is { } petal)
                    {
                        petal.damage *= RingDamageShare;
                    }

                    var scale = bullet.Transform.LocalScale;
                    bullet.Transform.LocalScale = new Vector2(MathF.Abs(scale.X) * ringFacing, scale.Y);
                }
            }

            yield return new WaitForSeconds(RingInterval);
        }

        if (Rigidbody is { } landed)
        {
            landed.BodyType = RigidbodyType.Dynamic;
            landed.Velocity = Vector2.Zero;
        }

        isEffect = false;
        yield return new WaitForSeconds(RestTime);
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }
    }

    /// <summary><paramref name="n"/> points on a circle of <paramref name="r"/> round the bird, the first to its right, then counter-clockwise.</summary>
    public List<Vector3> CalculateCirclePositions(float r, int n)
    {
        var centre = Transform.Position;
        var points = new List<Vector3>(n);
        for (var i = 0; i < n; i++)
        {
            var angle = 2f * MathF.PI / n * i;
            points.Add(new Vector3(centre.X + (r * MathF.Cos(angle)), centre.Y + (r * MathF.Sin(angle)), centre.Z));
        }

        return points;
    }


    private float SkillValue(int index) => SkillAttr?.GetValue(index, star) ?? 0f;
}
