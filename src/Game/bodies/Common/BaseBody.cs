using System.Numerics;
using Bird.Entity;
using BirdCommon.Enum;
using Bullet.Entity.Common;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Templates;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Util;
using Level.Field;
using Level.Manager;
using MapEditor.Manager;
using Quarnel.BuffSystem;

namespace BirdCommon.Entity;

/// <summary>
/// The common physical body of birds, pigs, buildings, the slingshot body and the rival character: attributes and
/// their defaults, health with damage sprites, the named gravity stack, the water state, the common collision-damage
/// rule and the one-time death. Placed by the battle code, which then calls <see cref="InitAttr"/> once.
/// </summary>
/// <remarks>
/// Lifecycle: created from a template (<c>Awake</c> caches the sibling components) → placed and scaled →
/// <see cref="InitAttr"/> (gravity entry "Default", special type, class rules, defaults, <see cref="Reset"/>) →
/// alive: per frame the water update, contacts run the collision rule, health changes → <see cref="Death"/> once,
/// which removes the object at the end of the frame. Main thread only.
/// </remarks>
public abstract partial class BaseBody : Component, IBattleMember
{
    /// <summary>Relative speed in m/s below which a contact deals no damage.</summary>
    public const float DamageSpeed = 2f;

    /// <summary>Raw damage per m/s of relative speed.</summary>
    public const float DamagePerSpeed = 10f;

    /// <summary>Template id of the body.</summary>
    public int id;

    /// <summary>Order in handbooks and editor lists.</summary>
    public int sort;

    public string title = "";

    /// <summary>Shown instead of <see cref="title"/> when not empty.</summary>
    public string asTitle = "";

    public string desc = "";

    /// <summary>Further descriptions (per star for birds).</summary>
    public List<string> descList = [];

    /// <summary>The live attributes.</summary>
    public BaseAttr attr = new();

    /// <summary>The attributes <see cref="Reset"/> restores; taken from <see cref="attr"/> by <see cref="SetDefaultAttr"/>.</summary>
    public BaseAttr defaultAttr = new();

    /// <summary>0 normal, 1 strength, 2 lock, 3 reverse, 4 floating, 5 fragile; set by level data or the editor.</summary>
    public int specialType;

    /// <summary>Damage sprites from intact to most damaged; empty keeps the renderer's sprite.</summary>
    [AssetPath(AssetKind.Sprite)]
    public List<string> imgList = [];

    /// <summary>Played when the body loses health.</summary>
    public EffectEntity? collisionEffect;

    /// <summary>The renderer's material at creation.</summary>
    public Material? defaultMaterial;

    /// <summary>Granted when the body dies (pigs and buildings).</summary>
    public int score;

    /// <summary>The map editor may not select the body.</summary>
    public bool isNotSelected;

    /// <summary>Death has run.</summary>
    public bool isDeath;

    /// <summary>The idle animator states by health third, named once rather than at every play.</summary>
    private static readonly string[] IdleStates = ["Idle0", "Idle1", "Idle2"];

    protected SpriteRenderer? _spriteRenderer;
    protected Rigidbody? _rigidbody;
    protected BirdPowerEntity? _powerEntity;
    protected BuffHandler? _buffHandler;
    protected Animator? _animator;

    /// <inheritdoc/>
    public LevelAssetManager? Battle { get; set; }

    /// <summary>Raised on contacts that pass the disabled-damage switch (before the speed test). The contact is valid during the call only.</summary>
    public event Action<Collision>? OnCollisionAction;

    /// <summary>Raised after every accepted health change.</summary>
    public event Action? OnChangeHealthAction;

    /// <summary>Raised once, at death.</summary>
    public event Action? OnDeathAction;

    /// <summary>Special types set by level data or the editor.</summary>
    public const int SpecialStrength = 1;
    public const int SpecialLock = 2;
    public const int SpecialReverse = 3;
    public const int SpecialFloating = 4;
    public const int SpecialFragile = 5;

    public virtual SpriteRenderer? SpriteRenderer
    {
        get => _spriteRenderer;
        set => _spriteRenderer = value;
    }

    /// <summary>The renderers whose materials effects swap: for most bodies only <see cref="SpriteRenderer"/>.</summary>
    public virtual List<SpriteRenderer> SpriteRendererList => SpriteRenderer is { } renderer ? [renderer] : [];

    /// <summary>The cached rigid body, else the one on the object now.</summary>
    public Rigidbody? Rigidbody
    {
        get => _rigidbody ?? GetComponent<Rigidbody>();
        set => _rigidbody = value;
    }

    public Animator? Animator
    {
        get => _animator;
        set => _animator = value;
    }

    public BuffHandler? BuffHandler
    {
        get => _buffHandler;
        set => _buffHandler = value;
    }

    /// <summary>The body's position in the plane.</summary>
    public Vector2 Position => new(Transform.Position.X, Transform.Position.Y);

    /// <summary>Whether the battle has switched every contact rule off.</summary>
    protected static bool IsDamageDisabled => LevelCommonManager.Instance is { disableDamage: true };

    /// <summary>The smoke played at death.</summary>
    protected virtual EffectEntity? DeathSmokeEffect => LevelCommonManager.Instance?.boomSmokeEffect;

    /// <summary>Buildings and pigs take the fragile special type; other bodies ignore it.</summary>
    protected virtual bool IsFragileKind => false;

    /// <summary>
    /// Once, after the battle code placed and scaled the body: reads scale, mass and drag, pushes the template's
    /// gravity as "Default", applies the special type, then takes the result as defaults and resets.
    /// </summary>
    public virtual void InitAttr()
    {
        ReadPlacedAttr();
        SetDefaultAttr();
        Reset();
    }

    /// <summary>The defaults become a copy of the live attributes.</summary>
    public virtual void SetDefaultAttr() => defaultAttr = new BaseAttr(attr);

    /// <summary>
    /// Back to the defaults: fresh attributes at full health, facing, mass, drag and gravity from them, no velocity,
    /// buffs interrupted; running scale, mass, drag and gravity tweens stop first so none outlives the reset.
    /// </summary>
    public virtual void Reset()
    {
        StopTweens();
        attr = new BaseAttr(defaultAttr);
        attr.Reset();
        ApplyFacing();
        if (Rigidbody is { } rigidbody)
        {
            ApplyMass(rigidbody, attr.mass);
            rigidbody.LinearDrag = attr.drag;
        }

        ResetGravity();
        RefreshGravity(0f);
        if (Rigidbody is { } body)
        {
            body.Velocity = Vector2.Zero;
        }

        _buffHandler?.InterruptAllBuff();
        ChangeHealth(attr.maxHealth);
    }

    /// <summary>
    /// Death, once: <see cref="OnDeath"/>, the death event, the death smoke and removal at the end of the frame.
    /// True when this call killed the body.
    /// </summary>
    public virtual bool Death()
    {
        if (isDeath)
        {
            return false;
        }

        isDeath = true;
        OnDeath();
        RaiseDeath();
        GameUtils.CreateEffect(DeathSmokeEffect, Position.X, Position.Y);
        GameObject.Destroy();
        return true;
    }

    /// <summary>The class's own work at death, before the death event.</summary>
    public abstract void OnDeath();

    /// <summary>Plays "Idle" + the health third (0 above two thirds, 1 above one third, else 2).</summary>
    public virtual void PlayIdleAnimation() =>
        _animator?.Play(IdleStates[GetDamageSpriteIndex(attr.currentHealth, attr.maxHealth, IdleStates.Length)]);

    /// <summary>(1, 0) when moving right, else (−1, 0).</summary>
    public Vector2 GetFront() => Rigidbody is { Velocity.X: > 0f } ? Vector2.UnitX : -Vector2.UnitX;

    /// <summary>The bonus of this body's rates toward <paramref name="targetBody"/>; 0 without one.</summary>
    public float GetToDamageRate(BaseBody? targetBody) =>
        targetBody is null ? 0f : new DamageEntity(0f, this, attr.damageRate).GetToDamageRate(targetBody);

    /// <summary>The bonus of the target's rates toward this body; 0 without a target.</summary>
    public float GetBackDamageRate(BaseBody? targetBody) =>
        targetBody is null ? 0f : new DamageEntity(0f, targetBody, targetBody.attr.damageRate).GetToDamageRate(this);

    protected override void Awake()
    {
        _spriteRenderer = GetComponent<SpriteRenderer>();
        _rigidbody = GetComponent<Rigidbody>();
        _buffHandler = GetComponent<BuffHandler>();
        _animator = GetComponent<Animator>();
        _powerEntity = GetComponent<BirdPowerEntity>();
        defaultMaterial = _spriteRenderer?.SharedMaterial;
    }

    protected override void Update()
    {
        if (attr.isInWater)
        {
            UpdateWater();
        }
    }

    /// <summary>
    /// The common collision rule: nothing while damage is disabled; otherwise the collision event, then from a
    /// relative speed of 2 a damage event of speed × 10 with the striker's rates (neutral for a bodiless object).
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled)
        {
            return;
        }

        RaiseCollision(collision);
        var speed = collision.RelativeVelocity.Length();
        if (speed < DamageSpeed)
        {
            return;
        }

        var striker = BodyOf(collision);
        Damage(new DamageEntity(speed * DamagePerSpeed, striker, striker?.attr.damageRate));
    }

    /// <summary>In the map editor, a press selects the outermost body this one sits in.</summary>
    protected override void OnPointerDown()
    {
        if (MapEditorManager.Instance is not { } editor)
        {
            return;
        }

        BaseBody body = this;
        while (body.Transform.Parent?.GameObject.GetComponent<BaseBody>() is { } outer)
        {
            body = outer;
        }

        editor.OnClickBody(body);
    }

    /// <summary>The body of the other side of a contact: on its rigid body's object, else on the collider's.</summary>
    protected static BaseBody? BodyOf(Collision collision) =>
        (collision.Rigidbody?.GameObject ?? collision.GameObject).GetComponent<BaseBody>();

    /// <summary>Sets the facing at a reset; most bodies face right at their scale.</summary>
    protected virtual void ApplyFacing() => Transform.LocalScale = new Vector2(attr.scale, attr.scale);

    /// <summary>
    /// The placed part of <see cref="InitAttr"/>: scale from the object, mass and drag from the rigid body, the
    /// "Default" gravity entry from its gravity scale, then the special type.
    /// </summary>
    protected void ReadPlacedAttr()
    {
        attr.scale = MathF.Abs(Transform.LocalScale.X);
        var rigidbody = Rigidbody;
        if (rigidbody is not null)
        {
            attr.mass = rigidbody.Mass;
            attr.drag = rigidbody.LinearDrag;
        }

        PushGravity(BaseAttr.DefaultGravityKey, 0, rigidbody?.GravityScale ?? 1f, 0f);
        ApplySpecialType();
    }

    /// <summary>Strength doubles mass and health, lock makes the body static, reverse negates gravity, floating zeroes it; fragile halves the mass of the kinds that take it.</summary>
    protected virtual void ApplySpecialType()
    {
        switch (specialType)
        {
            case SpecialStrength:
                attr.mass *= 2f;
                attr.maxHealth *= 2f;
                break;
            case SpecialLock when Rigidbody is { } rigidbody:
                rigidbody.BodyType = RigidbodyType.Static;
                break;
            case SpecialReverse:
                attr.isReverseGravity = true;
                break;
            case SpecialFloating:
                attr.gravityScaleValueList.Find(entry => entry.key == BaseAttr.DefaultGravityKey)!.value = 0f;
                break;
            case SpecialFragile when IsFragileKind:
                attr.mass *= 0.5f;
                break;
        }
    }

    /// <summary>A fragile body of a kind that takes it starts at half health; the last step of its set-up.</summary>
    protected void StartFragile()
    {
        if (specialType == SpecialFragile && IsFragileKind)
        {
            ChangeHealth(-0.5f * attr.maxHealth);
        }
    }

    protected void RaiseCollision(Collision collision) => OnCollisionAction?.Invoke(collision);

    protected void RaiseChangeHealth() => OnChangeHealthAction?.Invoke();

    protected void RaiseDeath() => OnDeathAction?.Invoke();
}
