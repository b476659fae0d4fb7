using Engine;
using Engine.Rendering;
using Game.Entity;

namespace Common.AutoDestroy;

/// <summary>
/// Ends an effect object after its lifetime, when its particle system stops, or when its animation has played once:
/// back to its pool when one exists for its id, else destroyed.
/// </summary>
/// <remarks>
/// The lifetime counts in game time from each time the object is handed out (enabled), so a pooled object is ended by
/// its lifetime on every use and goes back to its pool: it is never destroyed behind the pool's back, where later
/// spawns of the effect would get a dead object and show nothing. Going back to the pool disables it, which stops the
/// count; handed out again, it also plays its animation from the start. The checks run at Update, so a spawn schedules
/// nothing.
/// </remarks>
public class AutoDestroyController : SelfEndingEffect
{
    /// <summary>Seconds after which the object ends; 0 or less means no time limit.</summary>
    public float lifetime = 5f;

    /// <summary>End the effect when its particle system stops.</summary>
    public bool isParticle;

    /// <summary>End the effect when its animation has played once.</summary>
    public bool isAnimation;

    /// <summary>Taken from the object when <see cref="isParticle"/> is set.</summary>
    protected ParticleEmitter? _particleSystem;

    /// <summary>Taken from the object when <see cref="isAnimation"/> is set.</summary>
    protected Animator? _animator;

    /// <summary>The game time at which the lifetime ends this use; endless without a lifetime.</summary>
    private double _lifetimeEnd = double.PositiveInfinity;

    protected override void Awake()
    {
        if (isParticle)
        {
            _particleSystem = GetComponent<ParticleEmitter>();
        }

        if (isAnimation)
        {
            _animator = GetComponent<Animator>();
        }
    }

    protected override void OnEnable()
    {
        // A pooled object handed out again plays its animation from the start; a fresh one's animator started it already.
        if (_animator is { CurrentStateName: { } state })
        {
            _animator.Play(state);
        }

        _lifetimeEnd = lifetime > 0f ? EngineRuntime.Current.Clock.Time + lifetime : double.PositiveInfinity;
    }

    protected override void Update()
    {
        if (EngineRuntime.Current.Clock.Time >= _lifetimeEnd)
        {
            DestroySelf();
        }
        else if (isParticle && _particleSystem is { IsPlaying: false })
        {
            DestroySelf();
        }
        else if (isAnimation && _animator is { NormalizedTime: >= 1f })
        {
            DestroySelf();
        }
    }
}
