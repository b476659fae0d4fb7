using System.Collections;
using System.Numerics;
using Audio.Manager;
using Bird.Entity;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Templates;
using Engine.Timing;

namespace Bullet.Entity.Prop;

/// <summary>
/// A bouncing bomb: ten times it falls until it lands (at most 2 s), explodes, and jumps up and forward (at most
/// 0.5 s). It lands on anything static (a collider without a rigid body included) or any body but a bird that has
/// more than 500 health; the object stays after the tenth blast.
/// </summary>
public sealed class BombEntity : Component
{
    public const int Cycles = 10;
    public const float FallSpeed = 20f;
    public const float MaxFallTime = 2f;
    public static readonly Vector2 JumpVelocity = new(5f, 40f);
    public const float MaxJumpTime = 0.5f;
    public const float BlastRadius = 3f;
    public const float BlastHealth = 500f;

    /// <summary>Health above which a body stops the bomb's fall.</summary>
    public const float SturdyHealth = 500f;

    public Template? effectPrefab;

    [AssetPath(AssetKind.Sound)]
    public string? jumpSound;

    [AssetPath(AssetKind.Sound)]
    public string? boomSound;

    /// <summary>The bomb moves freely; a landing clears it.</summary>
    public bool isImpact;

    private Rigidbody? _rigidbody;

    protected override void Awake() => _rigidbody = GetComponent<Rigidbody>();

    protected override void Start() => StartRoutine(Bounce());

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!isImpact)
        {
            return;
        }

        var body = (collision.Rigidbody?.GameObject ?? collision.GameObject).GetComponent<BaseBody>();
        if (body is not null and not BirdEntity && body.attr.currentHealth > SturdyHealth || collision.Rigidbody is null or { BodyType: RigidbodyType.Static })
        {
            isImpact = false;
        }
    }

    private IEnumerator Bounce()
    {
        for (var cycle = 0; cycle < Cycles; cycle++)
        {
            yield return Move(new Vector2(0f, -FallSpeed), MaxFallTime);
            AudioManager.Instance?.PlayOneShot(boomSound);
            var centre = BulletPartHits.Planar(Transform);
            if (effectPrefab is not null)
            {
                EngineRuntime.Current.Templates.Instantiate(effectPrefab, null, new Vector3(centre, 0f), 0f);
            }

            BulletPartHits.HitAround(centre, BlastRadius, BlastHealth);
            yield return Move(JumpVelocity, MaxJumpTime);
            AudioManager.Instance?.PlayOneShot(jumpSound);
        }
    }

    /// <summary>Moves by <paramref name="velocity"/> × frame time each frame while the bomb moves freely, for at most <paramref name="maxTime"/> seconds.</summary>
    private IEnumerator Move(Vector2 velocity, float maxTime)
    {
        isImpact = true;
        var timer = 0f;
        while (isImpact && timer < maxTime)
        {
            var delta = Time.DeltaTime;
            timer += delta;
            if (_rigidbody is not null)
            {
                _rigidbody.MovePosition(_rigidbody.Position + (velocity * delta));
            }

            yield return null;
        }
    }
}
