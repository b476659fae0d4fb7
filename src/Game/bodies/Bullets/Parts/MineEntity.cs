using System.Collections;
using System.Numerics;
using Audio.Manager;
using Engine;
using Engine.Rendering;
using Engine.Routines;
using Engine.Templates;
using Engine.Timing;

namespace Bullet.Entity.Prop;

/// <summary>A timed mine: after <see cref="boomTime"/> seconds it flashes, then blasts every body but birds within <see cref="radius"/> and goes.</summary>
public sealed class MineEntity : Component
{
    /// <summary>Seconds between the flash and the blast.</summary>
    public const float FuseTime = 0.3f;

    public const float BlastHealth = 500f;

    /// <summary>The blast effect is this much larger than its template.</summary>
    public const float EffectScale = 1.5f;

    /// <summary>Seconds until it goes off.</summary>
    public float boomTime = 6f;

    /// <summary>The sprite it shows when it goes off.</summary>
    [AssetPath(AssetKind.Sprite)]
    public string? boomSprite;

    public Template? effectPrefab;

    /// <summary>Reach of the blast in world units.</summary>
    public float radius = 6f;

    [AssetPath(AssetKind.Sound)]
    public string? effectSound;

    private float _time;
    private bool _isDone;
    private SpriteRenderer? _spriteRenderer;

    protected override void Awake() => _spriteRenderer = GetComponent<SpriteRenderer>();

    protected override void Update()
    {
        _time += Time.DeltaTime;
        if (!_isDone && _time >= boomTime)
        {
            _isDone = true;
            StartRoutine(Burst());
        }
    }

    private IEnumerator Burst()
    {
        if (_spriteRenderer is not null)
        {
            _spriteRenderer.Sprite = boomSprite;
        }

        yield return new WaitForSeconds(FuseTime);
        var centre = BulletPartHits.Planar(Transform);
        if (effectPrefab is not null)
        {
            var effect = EngineRuntime.Current.Templates.Instantiate(effectPrefab, null, new Vector3(centre, 0f), 0f);
            effect.Transform.LocalScale *= EffectScale;
        }

        AudioManager.Instance?.PlayOneShot(effectSound);
        BulletPartHits.HitAround(centre, radius, BlastHealth);
        GameObject.Destroy();
    }
}
