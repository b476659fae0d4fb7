using System.Numerics;
using Bird.Entity;
using BirdCommon.Entity;
using Building.Entity;
using Bullet.Entity.Common;
using Bullet.Manager;
using Engine;
using Engine.Physics;
using Engine.Timing;
using Game.Entity;
using Game.Util;
using Kesmar.Entity.Body;
using Pig.Entity;

namespace Bullet.Entity;

/// <summary>
/// A short-lived projectile, explosion or area fired by birds, pigs, buildings, props and the rival character. When
/// it touches an object its filters accept, it triggers: it damages that object (and with a radius everything
/// accepted around it), raises its trigger event and uses up a trigger; it ends when its triggers or its lifetime run
/// out and goes back to its pool. Each take from the pool ends at most once, and an ended bullet ignores contacts.
/// </summary>
/// <remarks>Lifecycle: created (in the pool) → taken (activated, <see cref="Reset"/>) → <see cref="Init"/> → flying and triggering → <see cref="End"/> → returned.</remarks>
public class BulletEntity : AutoIdEntity
{
    public bool toBird;
    public bool toPig;

    /// <summary>Buildings that are not static.</summary>
    public bool toBuilding;

    /// <summary>Static buildings and bodiless solid objects.</summary>
    public bool toStaticBuilding;

    public bool toKesmar;
    public bool toBullet;

    /// <summary>The attributes this bullet was fired with; a copy of the firing code's.</summary>
    public BulletAttr? attr;

    /// <summary>The body that fired it: the striker of its damage.</summary>
    public BaseBody? sourceBaseBody;

    public EffectEntity? createEffect;
    public EffectEntity? triggerEffect;
    public EffectEntity? destroyEffect;

    /// <summary>Trigger repeatedly on everything it touches, every <see cref="continuousTriggerIntervalTime"/> seconds.</summary>
    public bool isContinuousTrigger;

    public float continuousTriggerIntervalTime = 0.1f;

    private readonly List<GameObject> _touchingList = [];
    private readonly List<GameObject> _touchingCopy = [];
    private readonly List<GameObject> _targets = [];
    private readonly List<Collider> _overlaps = [];
    private readonly List<BulletPartEntity> _parts = [];

    /// <summary>The record <see cref="attr"/> points to after a spawn, kept across the bullet's uses from its pool.</summary>
    private BulletAttr? _spawnAttr;
    private Rigidbody? _rigidbody;
    private Vector2 _templateScale = Vector2.One;
    private float _currentTime;
    private bool _canContinuousTrigger = true;
    private float _continuousTriggerTimer;
    private int _currentTriggerCount;

    /// <summary>This take has ended; cleared when the bullet is taken again.</summary>
    private bool _isEnded;

    /// <summary>Raised by <see cref="Init"/>.</summary>
    public event Action<BulletEntity>? OnCreateAction;

    /// <summary>Raised for each target of a trigger, before its damage.</summary>
    public event Action<BulletEntity, GameObject>? OnTriggerAction;

    /// <summary>Raised at the end.</summary>
    public event Action<BulletEntity>? OnDestroyAction;

    /// <summary>The first rigid body on the object or below it.</summary>
    public Rigidbody? Rigidbody => _rigidbody;

    /// <summary>Triggers left; −1 endless.</summary>
    public int CurrentTriggerCount => _currentTriggerCount;

    private Vector2 PlanePosition => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Each time the bullet is taken from its pool: the template's scale, clocks and flags fresh, and every part reset.</summary>
    public void Reset()
    {
        Transform.LocalScale = _templateScale;
        _currentTime = 0f;
        _canContinuousTrigger = true;
        _continuousTriggerTimer = 0f;
        _isEnded = false;
        _touchingList.Clear();
        if (attr is not null)
        {
            _currentTriggerCount = (int)attr.triggerCount;
        }

        attr = null;
        _parts.Clear();
        GameObject.GetComponentsInChildren(_parts, includeInactive: true);
        foreach (var part in _parts)
        {
            part.Reset();
        }
    }

    /// <summary>The bullet's attributes become a copy of <paramref name="fired"/>, made in the record this bullet keeps for its spawns.</summary>
    public void TakeAttr(BulletAttr fired)
    {
        _spawnAttr ??= new BulletAttr();
        _spawnAttr.CopyFrom(fired);
        attr = _spawnAttr;
    }

    /// <summary>After placing: scales by the attributes, takes their trigger count, plays the create effect and raises the create event.</summary>
    public void Init()
    {
        if (attr is not null)
        {
            Transform.LocalScale *= attr.scale;
            _currentTriggerCount = (int)attr.triggerCount;
        }

        GameUtils.CreateEffect(createEffect, PlanePosition.X, PlanePosition.Y);
        OnCreateAction?.Invoke(this);
    }

    /// <summary>Turns the bullet about z toward the point; 0° when it is at the bullet.</summary>
    public virtual void RotationToTarget(Vector2 position) => Transform.Rotation = AngleToward(PlanePosition, position);

    /// <summary>The angle in degrees of the direction from <paramref name="from"/> to <paramref name="to"/>; 0 within 1e-5.</summary>
    public static float AngleToward(Vector2 from, Vector2 to)
    {
        var offset = to - from;
        return offset.Length() <= 1e-5f ? 0f : MathF.Atan2(offset.Y, offset.X) * (180f / MathF.PI);
    }

    /// <summary>Whether the object is a target of this bullet's filters (it must have a rigid body).</summary>
    public virtual bool CheckTrigger(GameObject? obj)
    {
        if (obj is null || !obj.IsAlive || obj.GetComponent<Rigidbody>() is null)
        {
            return false;
        }

        if (toBullet && obj.GetComponent<BulletEntity>() is not null)
        {
            return true;
        }

        var body = obj.GetComponent<BaseBody>();
        if (toStaticBuilding && (body is null || (body is BuildingEntity { isStatic: true } && obj.GetComponent<Collider>() is { IsTrigger: false })))
        {
            return true;
        }

        return body switch
        {
            null => false,
            BirdEntity => toBird,
            PigEntity => toPig,
            BuildingEntity building => !building.isStatic && toBuilding,
            KesmarBaseBody => toKesmar,
            _ => false,
        };
    }

    /// <summary>
    /// The trigger effect, then for the touched object and (with a radius) every accepted object around the bullet,
    /// the trigger event and the damage; uses up one trigger.
    /// </summary>
    public virtual void Trigger(GameObject target)
    {
        GameUtils.CreateEffect(triggerEffect, PlanePosition.X, PlanePosition.Y);
        _targets.Clear();
        _targets.Add(target);
        if (attr is { radius: > 0f } area)
        {
            EngineRuntime.Current.Physics.OverlapCircle(PlanePosition, area.radius, _overlaps);
            foreach (var collider in _overlaps)
            {
                if (collider.GameObject != target && CheckTrigger(collider.GameObject))
                {
                    _targets.Add(collider.GameObject);
                }
            }
        }

        foreach (var each in _targets)
        {
            OnTriggerAction?.Invoke(this, each);
            Damage(each);
        }

        ChangeTriggerCount(-1);
    }

    /// <summary>
    /// Damages the target's body with the source's rates (the bullet's own when asked or without a source) and
    /// knocks it back by the repel force, strengthened by the attack bonus.
    /// </summary>
    public void Damage(GameObject target)
    {
        if (attr is null || target.GetComponent<BaseBody>() is not { } body)
        {
            return;
        }

        var rates = !attr.isUseDamageRate && sourceBaseBody is not null ? sourceBaseBody.attr.damageRate : attr.damageRate;
        var damage = new DamageEntity(MathF.Max(attr.damage, 0f), sourceBaseBody, rates);
        var bonus = damage.GetToDamageRate(body);
        body.Damage(damage);
        var force = attr.repelForce * (1f + bonus);
        if (force > 0f && body.Rigidbody is not null)
        {
            damage.AddForce(PlanePosition, body, attr.forceDirection, force);
        }
    }

    /// <summary>
    /// Adds triggers (not to an endless count) or uses them up (only while some are left); reaching exactly 0 ends
    /// the bullet.
    /// </summary>
    public virtual void ChangeTriggerCount(int value)
    {
        if (value > 0)
        {
            if (_currentTriggerCount != -1)
            {
                _currentTriggerCount += value;
            }

            return;
        }

        if (value < 0 && _currentTriggerCount > 0)
        {
            _currentTriggerCount += value;
            if (_currentTriggerCount == 0)
            {
                End();
            }
        }
    }

    /// <summary>The destroy effect and event, then back to the pool; once per take.</summary>
    public virtual void End()
    {
        if (_isEnded)
        {
            return;
        }

        _isEnded = true;
        GameUtils.CreateEffect(destroyEffect, PlanePosition.X, PlanePosition.Y);
        OnDestroyAction?.Invoke(this);
        DestroySelf();
    }

    /// <summary>Back to the pool of its auto id when the manager has one; destroyed otherwise.</summary>
    public void DestroySelf()
    {
        if (BulletManager.Instance is { } manager && manager.Release(this))
        {
            return;
        }

        GameObject.Destroy();
    }

    /// <summary>A continuous trigger on every accepted object touching the bullet now.</summary>
    public void ContinuousTrigger()
    {
        _touchingCopy.Clear();
        _touchingCopy.AddRange(_touchingList);
        foreach (var touching in _touchingCopy)
        {
            if (_isEnded)
            {
                return;
            }

            if (CheckTrigger(touching))
            {
                Trigger(touching);
            }
        }
    }

    protected override void Awake()
    {
        _templateScale = Transform.LocalScale;
        _rigidbody = GameObject.GetComponentInChildren<Rigidbody>(includeInactive: true);
        if (_rigidbody is not null)
        {
            _rigidbody.ExcludeLayers |= ExcludedLayers();
        }
    }

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        _currentTime += delta;
        if (!_canContinuousTrigger)
        {
            _continuousTriggerTimer += delta;
            if (_continuousTriggerTimer >= continuousTriggerIntervalTime)
            {
                _continuousTriggerTimer = 0f;
                _canContinuousTrigger = true;
            }
        }

        if (attr is { duration: not -1f } timed && _currentTime >= timed.duration)
        {
            End();
        }
    }

    protected override void OnCollisionEnter(Collision collision) => Begin(collision.GameObject);

    protected override void OnCollisionStay(Collision collision) => Stay();

    protected override void OnCollisionExit(Collision collision) => _touchingList.Remove(collision.GameObject);

    protected override void OnTriggerEnter(Collider other) => Begin(other.GameObject);

    protected override void OnTriggerStay(Collider other) => Stay();

    protected override void OnTriggerExit(Collider other) => _touchingList.Remove(other.GameObject);

    private void Begin(GameObject other)
    {
        if (_isEnded)
        {
            return;
        }

        _touchingList.Add(other);
        if (!isContinuousTrigger && CheckTrigger(other))
        {
            Trigger(other);
        }
    }

    private void Stay()
    {
        if (_isEnded || !isContinuousTrigger || !_canContinuousTrigger)
        {
            return;
        }

        _canContinuousTrigger = false;
        ContinuousTrigger();
    }

    /// <summary>The layers of the kinds this bullet never touches.</summary>
    private int ExcludedLayers()
    {
        var mask = 0;
        if (!toBird)
        {
            mask |= Layers.Mask("Bird", "IdleBird");
        }

        if (!toBuilding)
        {
            mask |= Layers.Mask("Building");
        }

        if (!toPig)
        {
            mask |= Layers.Mask("Pig");
        }

        if (!toKesmar)
        {
            mask |= Layers.Mask("Kesmar");
        }

        if (!toBullet)
        {
            mask |= Layers.Mask("Bullet");
        }

        return mask;
    }
}
