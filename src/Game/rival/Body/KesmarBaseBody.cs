using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Game.Util;
using Kesmar.Enum;
using Kesmar.Manager;
using Level.Manager;

namespace Kesmar.Entity.Body;

/// <summary>
/// The rival character's physical body: a common body that floats without gravity beside the battle, dodges a
/// launched bird that comes close, never dies of one blow but falls for a while first, dies with score into a hidden
/// body its manager keeps, and can be revived with 1 health.
/// </summary>
public partial class KesmarBaseBody : BaseBody
{
    /// <summary>Drag of the floating body.</summary>
    public const float FloatingDrag = 1f;

    /// <summary>The rival's like value in this battle, set from the level's options (5 in tower runs).</summary>
    public int workRank = 5;

    /// <summary>The parent of the after-images a dash shows; none for a rival without them.</summary>
    public GameObject? ghostRootObj;

    /// <summary>The after-images under <see cref="ghostRootObj"/>, found there when the scene lists none.</summary>
    public List<KesmarGhostEntity> ghostEntityList = [];

    private bool _isDeath;

    /// <summary>The rival is dead: its object is hidden and its manager holds it as the dead body.</summary>
    public bool IsDeath => _isDeath;

    /// <summary>
    /// Death: the smoke, the body's score floating up and added to the battle, the manager's live object becomes its
    /// dead one, and the object is hidden (never destroyed, so it can be revived). The body's death event is not
    /// raised: the rival is no pig or building, so nothing that counts kills hears of it. True when this call killed it.
    /// </summary>
    public override bool Death()
    {
        if (_isDeath)
        {
            return false;
        }

        _isDeath = true;
        OnDeath();
        GameUtils.CreateEffect(DeathSmokeEffect, Position.X, Position.Y);
        Battle?.currentAssets.currentScore.Create(score, Position.X, Position.Y);
        Battle?.ChangeScore(score);
        if (KesmarManager.Instance is { } manager)
        {
            manager.deathKesmarObj = GameObject;
            manager.kesmarObj = null;
        }

        GameObject.SetActive(false);
        return true;
    }

    public override void OnDeath()
    {
    }

    /// <summary>
    /// Brings the dead rival back with 1 health: the live object again, floating with no velocity, its collider off,
    /// shown. Nothing while it lives.
    /// </summary>
    public void Revive()
    {
        if (!_isDeath)
        {
            return;
        }

        _isDeath = false;
        _isDying = false;
        if (KesmarManager.Instance is { } manager)
        {
            manager.kesmarObj = manager.deathKesmarObj ?? GameObject;
            manager.deathKesmarObj = null;
        }

        attr.currentHealth = 1f;
        GameObject.Layer = Layers.NameToLayer("Kesmar");
        if (Rigidbody is { } body)
        {
            body.GravityScale = 0f;
            body.LinearDrag = FloatingDrag;
            body.Velocity = Vector2.Zero;
        }

        KesmarManager.Instance?.ChangeSkin("Normal");
        KesmarManager.Instance?.CloseKesmarCollider();
        if (KesmarBehaviorManager.Instance is { } scheduler)
        {
            scheduler.enabled = true;
            scheduler.assignBehaviorMode = AssignBehaviorMode.WaitAndMove;
        }

        GameObject.SetActive(true);
    }

    protected override void Awake()
    {
        base.Awake();
        if (ghostEntityList.Count == 0 && ghostRootObj is not null)
        {
            ghostEntityList.AddRange(ghostRootObj.GetComponentsInChildren<KesmarGhostEntity>(includeInactive: true));
        }
    }

    /// <summary>Watches for birds once per frame.</summary>
    protected override void Update()
    {
        base.Update();
        CheckDodge();
    }
}
