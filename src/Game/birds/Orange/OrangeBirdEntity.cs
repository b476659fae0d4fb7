using System.Collections;
using System.Globalization;
using System.Numerics;
using Audio.Manager;
using Bird.Enum;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;
using Engine.Tweening;
using Game.Enum;
using Game.Manager;
using Level.Manager;
using Level.Util;

namespace Bird.Entity.Bird;

/// <summary>
/// The bird that inflates: its skill dashes it a short way (toward the tap from star 3), blasts the buildings and
/// pigs around it away and blows it up for a while. While big it takes and gives no contact damage; whatever it
/// touches loses health a second later. When the time is up it puffs, shoots upward, shrinks and dies, unless the
/// rank-4 magic lets it shrink back. A use while big blasts again and grows a little more; from star 5 the skill
/// also sows bubbles that drop and then fly up. Skill values: 0 growth of the scale, 1 seconds big (also the health
/// a touch takes and a bubble's damage), 2 number of bubbles.
/// </summary>
public partial class OrangeBirdEntity : BirdEntity
{
    /// <summary>Buildings counted by the rank-3 magic per layer (wooden and flight).</summary>
    public const int Magic3Threshold = 16;

    /// <summary>The gravity entry the skill holds.</summary>
    public const string GravityKey = "OrangeSkill";
    public const int GravityPriority = 30;

    /// <summary>The dash: its speed sideways and down, and how long it lasts below and from star 3.</summary>
    public static readonly Vector2 DashVelocity = new(20f, -3f);
    public const float ShortDash = 0.1f;
    public const float LongDash = 0.3f;

    /// <summary>The blast's base force and its reach beyond the bird's edge.</summary>
    public const float BlastForce = 40f;
    public const float BlastReach = 3f;

    /// <summary>A use while big grows by this share of value 0.</summary>
    public const float RegrowShare = 0.2f;

    /// <summary>Real seconds from a touch while big to its health loss.</summary>
    public const float TouchDelay = 1f;

    /// <summary>The bird is inflated.</summary>
    public bool isBig;

    /// <summary>Seconds since the last blast while inflated.</summary>
    private float _bigDurationTimer;

    /// <summary>Created at each blast and at the puff before the end.</summary>
    public Template? boomEffectPrefab;

    /// <summary>The bubbles; the skill sets their damage.</summary>
    public BulletAttr orangeBulletAttr = new();

    private CircleCollider? _circleCollider;

    /// <summary>The common reset, not big, and the scale of the attributes at once.</summary>
    public override void Reset()
    {
        base.Reset();
        isBig = false;
        _bigDurationTimer = 0f;
        SetScale(attr.scale, 0f, true);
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

    /// <summary>The rank-3 kill counter: every 16 wooden or flight buildings destroyed add a layer.</summary>
    public void Magic3Kill() => CountMagic3Kill(Magic3Threshold);

    /// <summary>The skill runs over time; from star 5 the bubbles too. The common hook is not called.</summary>
    public override void OnUseSkill()
    {
        StartRoutine(Skill());
        if (star >= 5)
        {
            StartRoutine(Attack());
        }
    }

    /// <summary>
    /// While big a health change is plain: no invincibility, no hit effect, no event and no HUD refresh, only the
    /// filter, the clamp, the debug line and death at 0. Otherwise the bird's own rule.
    /// </summary>
    public override void ChangeHealth(float value)
    {
        if (!isBig)
        {
            base.ChangeHealth(value);
            return;
        }

        if (attr.currentHealth <= 0f)
        {
            return;
        }

        var applied = OnChangeHealthBeforeHandle(value, DamageType.Default);
        attr.currentHealth = Math.Clamp(attr.currentHealth + applied, 0f, attr.maxHealth);
        if (GameManager.Instance is { isTestBaseBodyLog: true })
        {
            global::Util.Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{GameObject.Name}血量{attr.currentHealth:F1}({(applied >= 0f ? "+" : "")}{applied:F1})"), GameObject.Tag);
        }

        if (attr.currentHealth <= 0f)
        {
            Death();
        }
    }

    /// <summary>
    /// One use: the dash (none while big), the blast, the growth, the big time, then — unless a later use took over —
    /// the puff, the shot upward and the end: death, or with the rank-4 magic back to normal.
    /// </summary>
    public IEnumerator Skill()
    {
        if (attr.GravityScale < 1f)
        {
            PushGravity(GravityKey, GravityPriority, 1f, 0f);
        }

        PlaySkillAnimation(0, true);
        var wasBig = isBig;
        if (wasBig)
        {
            SpeedToward();
        }
        else
        {
            yield return Dash();
        }

        Blast();
        var growth = (SkillAttr?.GetValue(0, star) ?? 0f) * (wasBig ? RegrowShare : 1f);
        SetScale(attr.scale + growth, 0.3f, true);
        isBig = true;
        var big = SkillAttr?.GetValue(1, star) ?? 0f;
        for (var counted = 0f; isBig && counted <= big; counted += Time.DeltaTime)
        {
            yield return null;
        }

        yield return new WaitForSeconds(0.1f);
        if (!isBig || _bigDurationTimer < big)
        {
            yield break;
        }

        SkillSpawn.At(boomEffectPrefab, Position);
        PushGravity(GravityKey, GravityPriority, 0f, 0f);
        Transform.PunchPosition(new Vector3(6f, 3f, 0f), 1f, 20, 0.1f).BoundTo(GameObject);
        Transform.RotateTo(Transform.Rotation + 720f, 1f, RotationPath.Shortest).WithEase(Ease.Linear).BoundTo(GameObject);
        SetScale(0.5f, 1f, true);
        yield return new WaitForSeconds(1f);
        if (isBig)
        {
            if (Rigidbody is { } body)
            {
                body.Velocity = new Vector2(Rng.Range(-5f, 5f), 16f);
            }

            SetScale(0.2f, 0.5f, true);
            yield return new WaitForSeconds(0.5f);
        }

        if (SkillAttr is { } skill)
        {
            skill.isUse = false;
        }

        if (isBig)
        {
            EndBig();
        }
    }

    /// <summary>
    /// The bubbles of star 5 and 6: value 2 of them, 0.05 s apart, scattered round where the skill was used, each
    /// growing in, dropping after half a second and flying up, shrinking, a second later.
    /// </summary>
    public IEnumerator Attack()
    {
        var from = Position;
        var count = (int)(SkillAttr?.GetValue(2, star) ?? 0f);
        orangeBulletAttr.damage = SkillAttr?.GetValue(1, star) ?? 0f;
        for (var i = 0; i < count; i++)
        {
            var at = from + new Vector2(Rng.Range(-15f, 15f), Rng.Range(-12f, 12f));
            if (Bullet.Manager.BulletManager.Instance?.CreateBullet(this, orangeBulletAttr, at, at) is { attr: { } bubbleAttr } bubble)
            {
                Bubble(bubble, bubbleAttr, Rng.Range(3.5f, 7.5f));
            }

            if (i + 1 < count)
            {
                yield return new WaitForSeconds(0.05f);
            }
        }
    }

    /// <summary>The big time counts while big.</summary>
    protected override void Update()
    {
        base.Update();
        if (isBig)
        {
            _bigDurationTimer += Time.DeltaTime;
        }
    }

    /// <summary>
    /// Not big: the flight rule. Big: the touched body loses value 1 a second later (real time), and in flight the
    /// contact counts for the bird and its props; no contact damage either way.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        if (!isBig)
        {
            base.OnCollisionEnter(collision);
            return;
        }

        if (BodyOf(collision) is { } touched)
        {
            EngineRuntime.Current.Routines.Invoke(() =>
            {
                if (touched.IsAlive)
                {
                    touched.ChangeHealth(-(SkillAttr?.GetValue(1, star) ?? 0f));
                }
            }, TouchDelay, realTime: true);
        }

        if (stateType == BirdState.Launch)
        {
            isCollision = true;
            var battle = Battle;
            battle?.Shots.Current.currentActiveProp?.OnMyCollisionEnter(collision);
            battle?.Shots.Current.currentPassiveProp?.OnMyCollisionEnter(collision);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _circleCollider = GetComponent<CircleCollider>();
    }

    /// <summary>The blast's push at <paramref name="distance"/> from the bird's centre: full at its edge, 0.3 at <paramref name="reach"/>.</summary>
    public static float Falloff(float distance, float edge, float reach) => Game.Util.GameUtils.Map(distance, edge, reach, 1f, SkillArea.RimFalloff);

    /// <summary>The dash sideways away from the slingshot (toward the tap from star 3), the collider off while it lasts, the bird stopped after it.</summary>
    private IEnumerator Dash()
    {
        if (_circleCollider is not null)
        {
            _circleCollider.Enabled = false;
        }

        var slingshotRight = Battle?.slingshotEntity?.centerTransform.Position.X > Position.X;
        if (Rigidbody is { } body)
        {
            body.Velocity = slingshotRight ? new Vector2(-DashVelocity.X, DashVelocity.Y) : DashVelocity;
        }

        var length = ShortDash;
        if (star >= 3)
        {
            length = LongDash;
            SpeedToward();
        }

        for (var counted = 0f; counted < length; counted += Time.DeltaTime)
        {
            yield return null;
        }

        if (_circleCollider is not null)
        {
            _circleCollider.Enabled = true;
        }

        if (Rigidbody is { } stopped)
        {
            stopped.Velocity = Vector2.Zero;
        }
    }

    /// <summary>The velocity turned toward the aimed point keeping its speed, then raised by twice the launch speed factor along it.</summary>
    private void SpeedToward()
    {
        if (Rigidbody is not { } body || SkillAttr is not { } skill)
        {
            return;
        }

        var offset = skill.mouseClickPosition - body.Position;
        var direction = offset.LengthSquared() > 0f ? Vector2.Normalize(offset) : Vector2.Zero;
        body.Velocity = direction * body.Velocity.Length();
        body.Velocity += direction * (2f * attr.speed);
    }

    /// <summary>Every building and pig within the bird's half scale + 3 is pushed away from it; the blast effect; the big time starts again.</summary>
    private void Blast()
    {
        var edge = attr.scale * 0.5f;
        var reach = edge + BlastReach;
        var force = BlastForce + (_magicBird4R0 is { } magic ? BlastForce * magic.GetValue(0) : 0f);
        foreach (var (body, distance) in SkillArea.BodiesAround(Position, reach, SkillArea.BuildingsAndPigs))
        {
            var blow = new Bullet.Entity.Common.DamageEntity(0f, this, attr.damageRate);
            blow.AddForce(Position, body, SkillArea.Push(force, blow.GetToDamageRate(body), Falloff(distance, edge, reach)));
        }

        SkillSpawn.At(boomEffectPrefab, Position);
        _bigDurationTimer = 0f;
    }

    /// <summary>The end of the big phase: the rank-4 magic shrinks the bird back to normal and stills it; without it the bird dies.</summary>
    private void EndBig()
    {
        if (_magicBird4R0 is null)
        {
            Death();
            return;
        }

        isBig = false;
        SetScale(1f, 0f, true);
        PlayIdleAnimation();
        _bigDurationTimer = 0f;
        PopGravity(GravityKey);
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        Transform.Rotation = 0f;
    }

    /// <summary>One bubble: grown in from nothing standing still, dropping half a second later, flying up and shrinking a second after that.</summary>
    private void Bubble(BulletEntity bubble, BulletAttr bubbleAttr, float size)
    {
        var move = bubble.GameObject.GetComponentInChildren<Bullet.Entity.Common.MoveEntity>(includeInactive: true);
        bubble.Transform.LocalScale = Vector2.Zero;
        bubble.Transform.ScaleTo(new Vector2(size, size), 0.3f).BoundTo(bubble.GameObject);
        bubbleAttr.bulletSpeed = 0f;
        AudioManager.Instance?.PlayOneShot(skillUseEffect?.soundList, isRandomPitch: true, randomPitchRange: 0f);
        var routines = EngineRuntime.Current.Routines;
        routines.Invoke(() =>
        {
            if (move is not null)
            {
                move.moveDirection = Bullet.Enum.MoveDirection.Down;
            }

            bubbleAttr.bulletSpeed = 6f;
        }, 0.5f, realTime: true, owner: bubble.GameObject);
        routines.Invoke(() =>
        {
            if (move is not null)
            {
                move.moveDirection = Bullet.Enum.MoveDirection.Up;
            }

            bubbleAttr.bulletSpeed = 15f;
            bubble.Transform.ScaleTo(new Vector2(size * 0.5f, size * 0.5f), 1f).BoundTo(bubble.GameObject);
            bubble.Transform.PunchPosition(new Vector3(6f, 3f, 0f), 1f, 20, 0.1f).BoundTo(bubble.GameObject);
        }, 1.5f, realTime: true, owner: bubble.GameObject);
    }

    /// <summary>The buildings the rank-3 magic counts: wooden and flight.</summary>
    private static List<BaseBody> CountedBuildings() => MagicKills.BuildingsOf(BuildingType.Wooden, BuildingType.Flight);
}
