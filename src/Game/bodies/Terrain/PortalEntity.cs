using System.Collections;
using System.Numerics;
using Bird.Entity;
using Bird.Enum;
using Engine;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Game.Entity;
using Game.Util;
using Level.Manager;
using Skill.Entity.BaP;

namespace Building.Entity;

/// <summary>
/// A portal: a launched bird that enters is held weightless and protected for a second and comes out of another
/// available portal of the same <see cref="portalType"/> (or where it went in, when there is none). A portal used
/// either way hides until the next turn start; it lasts <see cref="turnCount"/> turn starts (−1 for ever).
/// </summary>
public class PortalEntity : BuildingSkillEntity
{
    public const string GravityKey = "Portal";
    public const int GravityPriority = 50;

    /// <summary>Seconds the bird is held before it moves, and again after.</summary>
    public const float HoldTime = 0.5f;

    /// <summary>Id of the protection buff added to the travelling bird, and its extra seconds.</summary>
    public const int TeleportBuffId = 9;
    public const float TeleportBuffExtraTime = 0.5f;

    /// <summary>Portals pair within a type.</summary>
    public int portalType;

    /// <summary>Turn starts the portal lasts; −1 for ever.</summary>
    public int turnCount = -1;

    /// <summary>Turn starts counted so far.</summary>
    public int currentTurnCount;

    public EffectEntity? enterEffect;
    public EffectEntity? exitEffect;

    public bool isAvailable = true;

    private Animator? _animator;
    private Collider? _collider;

    /// <summary>Shows again: available, collider on, animator state "Show".</summary>
    public void ShowPortal()
    {
        isAvailable = true;
        SetCollider(true);
        _animator?.Play("Show");
    }

    /// <summary>Hides: not available, collider off.</summary>
    public void HidePortal()
    {
        isAvailable = false;
        SetCollider(false);
    }

    public void PlayEnterEffect()
    {
        GameUtils.CreateEffect(enterEffect, Transform.Position.X, Transform.Position.Y);
        _animator?.Play("Enter");
    }

    public void PlayExitEffect()
    {
        GameUtils.CreateEffect(exitEffect, Transform.Position.X, Transform.Position.Y);
        _animator?.Play("Exit");
    }

    /// <summary>The bird goes in: the enter effect, the portal hides, and the transfer runs (bound to the bird, so it always gets its gravity back).</summary>
    public void EnterPortal(BirdEntity birdEntity)
    {
        PlayEnterEffect();
        HidePortal();
        EngineRuntime.Current.Routines.Start(Transfer(birdEntity), birdEntity.GameObject);
    }

    /// <summary>A uniformly random portal of the scene, other than this one, available and of the same type; none when there is none.</summary>
    public PortalEntity? GetTargetPortal()
    {
        var candidates = GameObject.Scene.FindObjectsOfType<PortalEntity>()
            .Where(portal => portal != this && portal.IsAlive && portal.isAvailable && portal.portalType == portalType)
            .ToList();
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }

    /// <summary>At each turn start: a hidden portal shows again; a portal with a turn count counts it and goes at the last.</summary>
    public void StartTurnAction()
    {
        if (!isAvailable)
        {
            ShowPortal();
        }

        if (turnCount == -1)
        {
            return;
        }

        currentTurnCount++;
        if (currentTurnCount >= turnCount)
        {
            GameObject.Destroy();
        }
    }

    public override void OnUseSkill()
    {
    }

    public override void TryUseSkill()
    {
    }

    /// <summary>The portal replaces the skill's creation: it caches its animator and trigger collider.</summary>
    protected override void Awake()
    {
        _animator = GetComponent<Animator>();
        _collider = GetComponent<Collider>();
    }

    protected override void Start()
    {
        base.Start();
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction += StartTurnAction;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Battle is { } battle)
        {
            battle.turnEntity.OnStartTurnAction -= StartTurnAction;
        }
    }

    /// <summary>No periodic check.</summary>
    protected override void Update()
    {
    }

    /// <summary>Only while available, and only a bird in flight.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (isAvailable && BodyOf(other) is BirdEntity { stateType: BirdState.Launch } bird)
        {
            EnterPortal(bird);
        }
    }

    /// <summary>Holds the bird weightless and still under protection, moves it to the target (or back here), then lets it go on as it flew.</summary>
    private IEnumerator Transfer(BirdEntity bird)
    {
        var target = GetTargetPortal();
        var velocity = bird.Rigidbody?.Velocity ?? Vector2.Zero;
        bird.PushGravity(GravityKey, GravityPriority, 0f, 0f);
        if (bird.Rigidbody is { } held)
        {
            held.Velocity = Vector2.Zero;
        }

        bird.BuffHandler?.AddBuff(TeleportBuffId, GameObject, TeleportBuffExtraTime);
        yield return new WaitForSeconds(HoldTime);
        var exit = Transform.Position;
        if (target is { IsAlive: true })
        {
            target.PlayExitEffect();
            target.HidePortal();
            exit = target.Transform.Position;
        }

        bird.Transform.Position = new Vector3(exit.X, exit.Y, bird.Transform.Position.Z);
        yield return new WaitForSeconds(HoldTime);
        bird.PopGravity(GravityKey);
        if (bird.Rigidbody is { } released)
        {
            released.Velocity = velocity;
        }
    }

    private void SetCollider(bool enabled)
    {
        if (_collider is not null)
        {
            _collider.Enabled = enabled;
        }
    }
}
