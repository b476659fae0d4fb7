using System.Collections;
using System.Numerics;
using BirdCommon.Entity;
using Building.Enum;
using Bullet.Entity;
using Bullet.Manager;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Util;
using Level.Manager;
using Level.Modes;
using Level.Static;
using Level.Util;
using Prop.Entity;
using Save.Constant;

namespace Bird.Entity.Bird;

/// <summary>
/// The bird that splits: its skill makes clones beside it that fly on with it, from star 4 with a meteor shower
/// around it; from star 5 every contact brings down two more meteors, and a star-6 bird rains meteors from launch.
/// Clones live <see cref="cloneDeathTime"/> seconds, or until the bird that made them dies; they take no turns and
/// only that bird knows them. Skill values: 0 number of clones and of skill meteors, 1 meteor damage.
/// </summary>
public partial class BlueBirdEntity : BirdEntity
{
    /// <summary>Meteors a contact of a star-5 or star-6 bird brings down, and a star-6 bird's shower from launch (endless in practice).</summary>
    public const int ContactMeteors = 2;
    public const int LaunchMeteors = 999;

    /// <summary>Game seconds between two meteors.</summary>
    public const float MeteorInterval = 0.1f;

    /// <summary>Radius of a dying clone's burst under the rank-4 magic.</summary>
    public const float CloneBurstRadius = 3f;

    /// <summary>This object is a clone made by the skill.</summary>
    public bool isClone;

    /// <summary>Game seconds a clone lives.</summary>
    public float cloneDeathTime = 10f;

    /// <summary>A dying clone's burst under the rank-4 magic.</summary>
    public EffectEntity? boomEffect;

    /// <summary>The bullet of the meteors and of every power volley.</summary>
    public Template? bulletPrefab;

    /// <summary>The clones of the current skill use, owned by this bird; emptied at its death.</summary>
    private readonly List<BlueBirdEntity> _cloneBirds = [];

    /// <summary>The living clones this bird made.</summary>
    public IReadOnlyList<BlueBirdEntity> CloneBirds => _cloneBirds;

    /// <summary>A clone only drops the props placed under it; any other blue bird resets as every bird does.</summary>
    public override void Reset()
    {
        if (!isClone)
        {
            base.Reset();
            return;
        }

        foreach (var prop in GameObject.GetComponentsInChildren<PropEntity>(includeInactive: true))
        {
            prop.GameObject.Destroy();
        }
    }

    /// <summary>The rank-3 magic counts glass kills; a star-6 bird starts its endless shower.</summary>
    public override void OnLaunch()
    {
        base.OnLaunch();
        if (_magicBird3R0 is not null)
        {
            MagicKills.Subscribe(LevelUtils.GetBuildingList((int)BuildingType.Glass), Magic3Kill);
        }

        if (star == 6)
        {
            StartRoutine(StartMeteor(LaunchMeteors));
        }
    }

    /// <summary>The split: clones at growing distances beside the bird, fanned across its flight; from star 4 as many meteors.</summary>
    public override void OnUseSkill()
    {
        PlaySkillAnimation(0, false);
        if (SkillAttr is not { } skill)
        {
            return;
        }

        var clones = (int)skill.GetValue(0, star);
        var velocity = Rigidbody?.Velocity ?? Vector2.Zero;
        foreach (var (offset, cloneVelocity) in CloneSplits(Position, velocity, clones))
        {
            MakeClone(offset, cloneVelocity);
        }

        if (star >= 4)
        {
            StartRoutine(StartMeteor(clones));
        }

        skill.isUse = false;
    }

    /// <summary>
    /// Where clone i appears and how fast it flies: at distance 1 + 0.1 i along the offset direction i mod 4 of the
    /// flight direction n — (−ny, nx), (ny, −nx), (ny, nx), (−ny, −nx) — with the bird's velocity plus that offset.
    /// A bird at rest (speed 1e-5 or less) gives no offset.
    /// </summary>
    public static IEnumerable<(Vector2 Position, Vector2 Velocity)> CloneSplits(Vector2 position, Vector2 velocity, int count)
    {
        var n = velocity.Length() > 1e-5f ? Vector2.Normalize(velocity) : Vector2.Zero;
        Vector2[] directions = [new(-n.Y, n.X), new(n.Y, -n.X), new(n.Y, n.X), new(-n.Y, -n.X)];
        for (var i = 0; i < count; i++)
        {
            var offset = directions[i % 4] * (1f + (0.1f * i));
            yield return (position + offset, velocity + offset);
        }
    }

    /// <summary><paramref name="number1"/> meteors, 0.1 s apart, falling from 15 above around the bird toward where it is.</summary>
    public IEnumerator StartMeteor(int number1)
    {
        for (var i = 0; i < number1; i++)
        {
            var at = Position;
            var aim = new Vector2(at.X + Rng.Range(-8f, 8f), at.Y);
            var damage = (int)(SkillAttr?.GetValue(1, star) ?? 0f);
            var start = new Vector2(at.X - Rng.Range(-15f, 15f), at.Y + 15f);
            FireVolleyBullet(damage, duration: 4f, start, aim);
            yield return new WaitForSeconds(MeteorInterval);
        }
    }

    /// <summary>The rank-3 counter: glass kills, as many per layer as the magic's value 0.</summary>
    public void Magic3Kill()
    {
        if (_magicBird3R0 is { } magic)
        {
            CountMagic3Kill(magic.GetValueInt(0));
        }
    }

    /// <summary>
    /// A clone dies alone: its hooks, the battle's smoke, and its object goes. Any other blue bird first ends every
    /// clone it made, then dies as every bird does.
    /// </summary>
    public override bool Death()
    {
        if (isClone)
        {
            if (!GameObject.IsDestroyRequested)
            {
                OnDeath();
                GameUtils.CreateEffect(LevelCommonManager.Instance?.boomSmokeEffect, Position.X, Position.Y);
                GameObject.Destroy();
            }

            return true;
        }

        foreach (var clone in _cloneBirds)
        {
            if (clone.IsAlive)
            {
                clone.Death();
            }
        }

        _cloneBirds.Clear();
        return base.Death();
    }

    /// <summary>
    /// A clone bursts under the rank-4 magic, which only a tower run owns (as at launch); the bird itself lets go of
    /// the glass buildings its rank-3 magic counted.
    /// </summary>
    public override void OnDeath()
    {
        if (!isClone)
        {
            if (_magicBird3R0 is not null)
            {
                MagicKills.Unsubscribe(LevelUtils.GetBuildingList((int)BuildingType.Glass), Magic3Kill);
            }

            return;
        }

        _magicBird4R0 = BattleModes.Current.UsesRunMagic ? GetMagicBird(4, 0) : null;
        if (_magicBird4R0 is { } magic)
        {
            Burst(magic.GetValue(0));
        }
    }

    /// <summary>A clone enters the idle state like every bird, without charges, and ends itself after its life.</summary>
    protected override void Start()
    {
        base.Start();
        if (!isClone)
        {
            return;
        }

        // A clone flies among the bodies beside its parent: it takes the flying birds' layer, which meets buildings
        // and pigs but not other birds, while its state stays idle.
        GameObject.Layer = Layers.NameToLayer("Bird");
        if (SkillAttr is { } skill)
        {
            skill.count = 0f;
        }

        EngineRuntime.Current.Routines.Invoke(() => Death(), cloneDeathTime, owner: GameObject);
    }

    /// <summary>The parent's gravity reaches its clones every frame (buffs, water, portals).</summary>
    protected override void Update()
    {
        base.Update();
        if (_cloneBirds.Count == 0 || Rigidbody is not { } own)
        {
            return;
        }

        foreach (var clone in _cloneBirds)
        {
            if (clone.IsAlive && clone.Rigidbody is { } cloneBody)
            {
                cloneBody.GravityScale = own.GravityScale;
            }
        }
    }

    /// <summary>The flight rule; then every contact of a star-5 or star-6 bird that is not a clone, in any state, brings two meteors.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        base.OnCollisionEnter(collision);
        if (!isClone && star >= 5)
        {
            StartRoutine(StartMeteor(ContactMeteors));
        }
    }

    /// <summary>
    /// A bullet of <see cref="bulletPrefab"/> from <paramref name="from"/> toward <paramref name="toward"/> with the
    /// bird's rates: scale 1 to 3, speed 5 to 12, 3 triggers and a light push, its damage grown with its scale and its
    /// trail as wide as it (half at the end), none in the lowest quality.
    /// </summary>
    private BulletEntity? FireVolleyBullet(float damage, float duration, Vector2 from, Vector2 toward)
    {
        var bulletAttr = new BulletAttr
        {
            damage = damage,
            damageRate = attr.damageRate,
            duration = duration,
            repelForce = 0.5f,
            triggerCount = 3f,
            scale = Rng.Range(1f, 3f),
            bulletSpeed = Rng.Range(5f, 12f),
            bulletPrefab = bulletPrefab,
        };
        bulletAttr.damage *= bulletAttr.scale;
        if (BulletManager.Instance?.CreateBullet(this, bulletAttr, from, toward) is not { } bullet)
        {
            return null;
        }

        if (bullet.GameObject.GetComponentInChildren<TrailRenderer>(includeInactive: true) is { } trail)
        {
            trail.Enabled = !SaveDataConstant.GameMenuData.lowMode2;
            trail.StartWidth = bulletAttr.scale;
            trail.EndWidth = bulletAttr.scale * 0.5f;
        }

        return bullet;
    }

    private void MakeClone(Vector2 position, Vector2 velocity)
    {
        if (!LevelCommonStatic.birdPrefabDic.TryGetValue(id, out var template) || Rigidbody is not { } own)
        {
            return;
        }

        var clone = (BlueBirdEntity)EngineRuntime.Current.Templates.Instantiate(template, null, new Vector3(position, 0f), 0f);
        Battle?.Enlist(clone.GameObject);
        clone.isClone = true;
        clone.Transform.LocalScale = Transform.LocalScale;
        if (clone.Rigidbody is { } body)
        {
            body.Mass = own.Mass;
            body.LinearDrag = own.LinearDrag;
            body.GravityScale = own.GravityScale;
            body.Velocity = velocity;
        }

        _cloneBirds.Add(clone);
    }

    /// <summary>Every body with a rigid body within 3 of the dying clone is thrown away from it by <paramref name="impulse"/>.</summary>
    private void Burst(float impulse)
    {
        GameUtils.CreateEffect(boomEffect, Position.X, Position.Y);
        foreach (var (body, _) in SkillArea.BodiesAround(Position, CloneBurstRadius, SkillArea.BuildingsAndPigs))
        {
            if (body.Rigidbody is { } target)
            {
                var offset = body.Position - Position;
                var direction = offset.LengthSquared() > 0f ? Vector2.Normalize(offset) : Vector2.Zero;
                target.AddImpulse(direction * impulse);
            }
        }
    }
}
