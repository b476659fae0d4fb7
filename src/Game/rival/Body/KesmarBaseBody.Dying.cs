using System.Collections;
using System.Numerics;
using Bird.Entity;
using Engine;
using Engine.Physics;
using Engine.Routines;
using FGUI;
using Game.Enum;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Entity.Body;

/// <summary>
/// The rival's own contact rule and its dying: a blow that would kill it leaves 1 health and starts a fall, which
/// ends in its death when it touches anything but a bird, or after <see cref="DyingTime"/>.
/// </summary>
public partial class KesmarBaseBody
{
    /// <summary>Relative speed (units per second) from which a contact hurts the rival.</summary>
    public const float HurtSpeed = 1f;

    /// <summary>Health lost per unit of relative speed.</summary>
    public const float HurtPerSpeed = 10f;

    /// <summary>Seconds of game time the rival falls before it dies of the fall itself.</summary>
    public const float DyingTime = 5f;

    /// <summary>Downward speed (units per second) of the start of the fall.</summary>
    public const float DyingFallSpeed = 3f;

    /// <summary>The cry played on the rival's voice as the fall starts; none for silence.</summary>
    public string? dyingSound;

    private bool _isDying;

    /// <summary>The dying fall runs.</summary>
    public bool IsDying => _isDying;

    /// <summary>
    /// While dying nothing changes the health; a loss of at least the health left starts the fall and leaves exactly
    /// 1 health; any other change passes.
    /// </summary>
    public override float OnChangeHealthBeforeHandle(float value, DamageType damageType)
    {
        if (_isDying)
        {
            return 0f;
        }

        if (value > 0f || -value < attr.currentHealth)
        {
            return value;
        }

        _isDying = true;
        StartRoutine(Dying());
        return -(attr.currentHealth - 1f);
    }

    /// <summary>
    /// Nothing while damage is off or after death; while dying, touching anything but a bird kills; otherwise a contact
    /// from <see cref="HurtSpeed"/> takes <see cref="HurtPerSpeed"/> × speed, without damage rates.
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (IsDamageDisabled || _isDeath)
        {
            return;
        }

        if (_isDying)
        {
            if (BodyOf(collision) is not BirdEntity)
            {
                Death();
            }

            return;
        }

        var speed = collision.RelativeVelocity.Length();
        if (speed >= HurtSpeed)
        {
            ChangeHealth(-HurtPerSpeed * speed);
        }
    }

    private IEnumerator Dying()
    {
        FGUIConstant.KesmarSayDialogBox?.Close();
        FGUIConstant.KesmarSayDialogBox?.Hide();
        FGUIConstant.KesmarSayCaptionBox?.Hide();
        var director = KesmarManager.Instance;
        director?.PlayVoice(string.IsNullOrEmpty(dyingSound) ? null : EngineRuntime.Current.Audio.Clips.Load(dyingSound));
        director?.ChangeSkin("BigEye");
        if (KesmarBehaviorManager.Instance is { } scheduler)
        {
            scheduler.enabled = false;
            scheduler.behaviorQueue = new();
            scheduler.immediateQueue = new();
            scheduler.predictionQueue = new();
            scheduler.assignBehaviorMode = AssignBehaviorMode.None;
        }

        GameObject.Layer = 0;
        director?.OpenKesmarCollider();
        if (Rigidbody is { } body)
        {
            body.GravityScale = 1f;
            body.LinearDrag = 0f;
            body.Velocity = new Vector2(0f, -DyingFallSpeed);
        }

        yield return new WaitForSeconds(DyingTime);
        Death();
    }
}
