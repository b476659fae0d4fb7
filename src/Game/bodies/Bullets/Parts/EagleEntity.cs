using Audio.Manager;
using Bullet.Entity;
using Engine;
using Engine.Rendering;
using Engine.Templates;

namespace Bullet.Entity.Prop;

/// <summary>
/// A diving eagle: for 1.5 s it glides in at −35° over its backdrop, then dives at 25°, shaking the camera once with
/// its cry; the backdrop goes when the bullet ends.
/// </summary>
public sealed class EagleEntity : BulletPartEntity
{
    public const float GlideTime = 1.5f;
    public const float GlideAngle = -35f;
    public const float DiveAngle = 25f;
    public const float ShakeForce = 1f;

    /// <summary>The backdrop shown while the eagle flies.</summary>
    public GameObject? backgroundObj;

    [AssetPath(AssetKind.Sound)]
    public string? boomSound;

    private float _time;
    private bool _isDone;
    private bool _isDiving;
    private Animator? _animator;
    private CameraShakeSource? _shake;

    /// <summary>Each take from the pool: the clock and flags fresh, the glide animation and the backdrop shown.</summary>
    public override void Reset()
    {
        _time = 0f;
        _isDone = false;
        _isDiving = false;
        _animator?.Play("4_4_0");
        if (backgroundObj is not null)
        {
            backgroundObj.SetActive(true);
            backgroundObj.GetComponent<Animator>()?.Play("4_4_2");
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _animator = GetComponent<Animator>();
        _shake = GetComponent<CameraShakeSource>();
    }

    protected override void Start()
    {
        if (bulletEntity is not null)
        {
            bulletEntity.OnDestroyAction += _ => backgroundObj?.SetActive(false);
        }
    }

    protected override void FixedUpdate()
    {
        _time += EngineRuntime.Current.Physics.SubStepTime;
        if (_time < GlideTime)
        {
            Transform.Rotation = GlideAngle;
            return;
        }

        Transform.Rotation = DiveAngle;
        if (!_isDiving)
        {
            _isDiving = true;
            _animator?.Play("4_4_1");
        }
    }

    /// <summary>The first frame the glide is over: the camera shakes and the cry plays.</summary>
    protected override void LateUpdate()
    {
        if (_isDone || _time < GlideTime)
        {
            return;
        }

        _isDone = true;
        _shake?.Fire(ShakeForce);
        AudioManager.Instance?.PlayOneShot(boomSound);
    }
}
