using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Engine.Templates;
using Quarnel.BuffSystem;

namespace MyBuff.Entity;

/// <summary>
/// The base of the game's buffs: while held it shows a material on the body's sprites (through the holder's
/// material stack) and a particle effect on the body, ticks every 0.1 s, and keeps the holder's parts at hand. Each
/// game buff calls these hooks first where it overrides them.
/// </summary>
public class BuffDefault : Buff
{
    /// <summary>The material goes on every sprite of the body, not only its main one.</summary>
    public bool isAllMaterial;

    /// <summary>Shown while held; none changes no material.</summary>
    public Material? buffMaterial;

    public bool isEnterMaterialTransition;
    public bool isExitMaterialTransition;

    /// <summary>The material's float that the transitions move.</summary>
    public string materialTransitionName = MaterialParameters.Value;

    /// <summary>Seconds of each transition.</summary>
    public float materialTransitionDuration = 1f;

    /// <summary>The float without the effect.</summary>
    public float materialTransitionStartValue;

    /// <summary>The float with the full effect.</summary>
    public float materialTransitionEndValue = 1f;

    /// <summary>Shown on the body while held.</summary>
    public Template? particlePrefab;

    /// <summary>Seconds between the base's periodic ticks.</summary>
    public const float DefaultTickInterval = 0.1f;

    private Rigidbody? _rigidbody;
    private BaseBody? _baseBody;
    private SpriteRenderer? _spriteRenderer;
    private GameObject? _particleObj;
    private BuffHandler? _buffHandler;

    /// <summary>The holder's rigid body, found at awake; may be none.</summary>
    public Rigidbody? Rigidbody => _rigidbody;

    /// <summary>The holder's body, found at awake; may be none (every body step is then skipped).</summary>
    public BaseBody? BaseBody => _baseBody;

    public SpriteRenderer? SpriteRenderer => _spriteRenderer;

    /// <summary>The base awake, then the holder's parts.</summary>
    public override void OnBuffAwake()
    {
        base.OnBuffAwake();
        if (Target is not { } holder)
        {
            return;
        }

        _rigidbody = holder.GetComponent<Rigidbody>();
        _spriteRenderer = holder.GetComponent<SpriteRenderer>();
        _buffHandler = holder;
        _baseBody = holder.GetComponent<BaseBody>();
    }

    /// <summary>The 0.1 s tick, the material, and a fresh particle effect under the holder's object.</summary>
    public override void OnBuffStart()
    {
        StartBuffTickEffect(DefaultTickInterval);
        _buffHandler?.EnterBuffMaterial(this);
        DestroyParticle();
        if (particlePrefab is not null && _buffHandler is { } holder)
        {
            _particleObj = EngineRuntime.Current.Templates.Instantiate(particlePrefab, holder.Transform);
        }
    }

    /// <summary>The base destroy (layers), the material given back, the particle effect gone.</summary>
    public override void OnBuffDestroy()
    {
        base.OnBuffDestroy();
        _buffHandler?.ExitBuffMaterial(this);
        DestroyParticle();
    }

    public override void OnBuffRemove()
    {
    }

    public override void OnBuffModifyLayer(int change)
    {
    }

    public override void Reset()
    {
    }

    protected override void OnBuffTickEffect()
    {
    }

    private void DestroyParticle()
    {
        if (_particleObj is { IsAlive: true } particle)
        {
            particle.Destroy();
        }

        _particleObj = null;
    }
}
