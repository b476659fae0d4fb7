using System.Collections;
using System.Numerics;
using Bird.Enum;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Manager;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Entity;
using Game.Util;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The boomerang bird: its skill heals it, turns it about, brakes it and spins it on the spot without gravity, then
/// throws it back (stars 2 to 4 horizontally against its flight, 5 and 6 toward the pointer). From star 3 the next
/// hard contact after the throw flings the buildings and pigs around it; from star 4 it fires volleys of fire bullets
/// while it spins. Skill values: 0 strength of the throw, 1 number of fire volleys.
/// </summary>
public partial class GreenBirdEntity : BirdEntity
{
    /// <summary>Buildings counted by the rank-3 magic per layer (wooden, glass and flight).</summary>
    public const int Magic3Threshold = 20;

    /// <summary>The gravity entry that holds the bird still during the spin.</summary>
    public const string GravityKey = "Green";
    public const int GravityPriority = 20;

    /// <summary>Spin in degrees per second, and the spin of a rank-4 bird in seconds.</summary>
    public const float SpinSpeed = 720f;
    public const float MagicSpinTime = 3f;

    /// <summary>The skill keeps this share of the speed while it spins.</summary>
    public const float BrakeShare = 0.2f;

    /// <summary>Radius of the blast, and the contact speed it needs.</summary>
    public const float BlastRadius = 3f;
    public const float BlastSpeed = 1f;

    /// <summary>Fire damage per star, and game seconds between two volleys.</summary>
    public const float FireDamagePerStar = 300f;
    public const float VolleyInterval = 0.1f;

    /// <summary>Played at the blast.</summary>
    public EffectEntity? boomEffect;

    /// <summary>The fire bullets; each series of volleys sets neutral rates and a damage by the star.</summary>
    public BulletAttr fireBulletAttr = new();

    /// <summary>The next hard contact sets off the blast; while set the bird keeps spinning.</summary>
    private bool _isBoom;

    /// <summary>Seconds the skill spins.</summary>
    private readonly float _rotateTime = 0.5f;

    /// <summary>The blast waits for the next hard contact.</summary>
    public bool IsBoom => _isBoom;

    public override void Reset()
    {
        base.Reset();
        _isBoom = false;
    }

    public override void OnLaunch()
    {
        base.OnLaunch();
        if (_magicBird3R0 is not null)
        {
            MagicKills.Subscribe(CountedBuildings(), Magic3Kill);
        }
    }

    public override void OnDeath()
    {
        if (_magicBird3R0 is not null)
        {
            MagicKills.Unsubscribe(CountedBuildings(), Magic3Kill);
        }
    }

    /// <summary>The rank-3 kill counter: every 20 wooden, glass or flight buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; the common hook is not called.</summary>
    public override void OnUseSkill() => StartRoutine(Skill());

    /// <summary>One skill use: heal, turn about, brake and float, spin (firing from star 4), then the throw back.</summary>
    public IEnumerator Skill()
    {
        isEffect = true;
        PlaySkillAnimation(0, false);
        ChangeHealth(attr.maxHealth);
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-scale.X, scale.Y);
        var velocity = Rigidbody?.Velocity ?? Vector2.Zero;
        var back = velocity.Length() > 1e-5f ? -Vector2.Normalize(velocity) : Vector2.Zero;
        if (Rigidbody is { } body)
        {
            body.Velocity = velocity * BrakeShare;
        }

        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        var spin = _magicBird4R0 is null ? _rotateTime : MagicSpinTime;
        if (star >= 4)
        {
            StartRoutine(FireAttack((int)(SkillAttr?.GetValue(1, star) ?? 0f)));
        }

        for (var spun = 0f; spun < spin && IsAlive; spun += Time.DeltaTime)
        {
            Transform.Rotation += SpinSpeed * Time.DeltaTime;
            yield return null;
        }

        PopGravity(GravityKey);
        PlaySkillAnimation(1, true);
        Throw(back);
        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        isEffect = false;
    }

    /// <summary>Spins while the blast waits; ends on the first frame it no longer does.</summary>
    public IEnumerator SkillRotate()
    {
        while (_isBoom)
        {
            Transform.Rotation += SpinSpeed * Time.DeltaTime;
            yield return null;
        }
    }

    /// <summary>
    /// <paramref name="number1"/> volleys of fire, the first at once, 0.1 s apart, each toward the aimed point with
    /// neutral rates and star × 300 damage: one bullet at star 4, four round the bird at 5, ten at 6.
    /// </summary>
    public IEnumerator FireAttack(int number1)
    {
        fireBulletAttr.isUseDamageRate = true;
        fireBulletAttr.damage = star * FireDamagePerStar;
        fireBulletAttr.damageRate = new DamageRate();
        for (var volley = 0; volley < number1; volley++)
        {
            var target = SkillAttr?.mouseClickPosition ?? Position;
            var (bullets, step) = star switch
            {
                6 => (10, 36f),
                5 => (4, 90f),
                _ => (1, 0f),
            };
            for (var k = 0; k < bullets; k++)
            {
                if (BulletManager.Instance?.CreateBullet(this, fireBulletAttr, Position, target) is { } bullet && step > 0f)
                {
                    bullet.Transform.Position = new Vector3(Position, 0f);
                    bullet.Transform.Rotation = k * step;
                }
            }

            if (volley + 1 < number1)
            {
                yield return new WaitForSeconds(VolleyInterval);
            }
        }
    }

    /// <summary>
    /// While the blast waits, the first contact in flight after the grace time at speed 1 or more flings the bodies
    /// around upward and away, then the flight rule runs; weaker or earlier contacts do nothing at all.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        if (_isBoom)
        {
            var speed = collision.RelativeVelocity.Length();
            if (stateType != BirdState.Launch || launchTime <= ContactGraceTime || speed < BlastSpeed)
            {
                return;
            }

            Blast(speed);
        }

        base.OnCollisionEnter(collision);
    }

    /// <summary>The force of a blast at contact speed <paramref name="speed"/>: min(0.05 × speed, 1.2) × 30.</summary>
    public static float BlastForce(float speed) => MathF.Min(speed * 0.05f, 1.2f) * 30f;

    private void Blast(float speed)
    {
        _isBoom = false;
        GameUtils.CreateEffect(boomEffect, Position.X, Position.Y);
        var force = BlastForce(speed);
        foreach (var (body, distance) in SkillArea.BodiesAround(Position, BlastRadius, SkillArea.BuildingsAndPigs))
        {
            SkillArea.PushUp(this, body, force, SkillArea.Falloff(distance, BlastRadius));
        }
    }

    /// <summary>No throw at star 1; horizontal against the flight at 2 to 4; toward the pointer at 5 and 6. From star 3 the throw arms the blast.</summary>
    private void Throw(Vector2 back)
    {
        if (star == 1 || Rigidbody is not { } body || SkillAttr is not { } skill)
        {
            return;
        }

        var strength = skill.GetValue(0, star);
        if (star <= 4)
        {
            body.AddImpulse(new Vector2(back.X * strength, 0f));
        }
        else
        {
            var pointer = GameUtils.GetMouseWorldPosition();
            var target = pointer == Vector2.Zero ? skill.mouseClickPosition : pointer;
            var offset = target - body.Position;
            body.AddImpulse((offset.LengthSquared() > 0f ? Vector2.Normalize(offset) : Vector2.Zero) * strength);
        }

        if (star >= 3)
        {
            _isBoom = true;
        }

        StartRoutine(SkillRotate());
    }

    /// <summary>The buildings the rank-3 magic counts: wooden, glass and flight, in that order.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Wooden, BuildingType.Glass, BuildingType.Flight);
}
