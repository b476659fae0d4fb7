using System.Numerics;
using Bird.Enum;
using Bullet.Entity.Common;
using Engine.Physics;
using FGUI;
using Game.Enum;
using Game.Manager;
using Game.Util;
using Level.Manager;

namespace Bird.Entity;

/// <summary>The flight contact rule, the bird's health and its death in place.</summary>
public partial class BirdEntity
{
    /// <summary>Seconds after the release during which contacts count for nothing (the bird is still leaving the bands).</summary>
    public const float ContactGraceTime = 0.5f;

    /// <summary>Drag gained on impact per m/s of relative speed, before the drag rate.</summary>
    public const float ImpactDragPerSpeed = 0.02f;

    public override void ChangeHealth(float value)
    {
        if (!ApplyHealthChange(value, out _))
        {
            return;
        }

        PlayIdleAnimation();
        RaiseChangeHealth();
        if (attr.currentHealth <= 0f)
        {
            Death();
        }

        if (IsTurnBird)
        {
            FGUIConstant.GameMainBox?.UpdateBirdInfo();
        }
    }

    /// <summary>The held bird cannot die: a loss that would take the turn's held bird's last health leaves it 1.</summary>
    public override float OnChangeHealthBeforeHandle(float value, DamageType damageType)
    {
        var held = Battle is { holdSlingshot: true };
        return IsTurnBird && stateType == BirdState.Preparation && value < 0f && held && attr.currentHealth <= MathF.Abs(value)
            ? -(attr.currentHealth - 1f)
            : value;
    }

    /// <summary>
    /// Runs in full at every call (a bird is never removed): the hooks, the death event and smoke, a reset in place;
    /// the turn's bird also ends the shot: its props go, the camera lets go, it returns to the slingshot centre.
    /// </summary>
    public override bool Death()
    {
        OnDeath();
        var battle = Battle;
        battle?.Shots.Current.currentActiveProp?.BirdDeath(this);
        battle?.Shots.Current.currentPassiveProp?.BirdDeath(this);
        RaiseDeath();
        GameUtils.CreateEffect(LevelCommonManager.Instance?.boomSmokeEffect, Position.X, Position.Y);
        var isTurnBird = IsTurnBird;
        Reset();
        if (battle is null || !isTurnBird)
        {
            return true;
        }

        FGUIConstant.GameMainBox?.CloseBirdInfo();
        Destroy(battle.Shots.Current.currentActiveProp?.GameObject);
        Destroy(battle.Shots.Current.currentPassiveProp?.GameObject);
        if (CameraManager.Instance is { } camera)
        {
            camera.FollowTarget = null;
        }

        UpdateState(BirdState.End);
        FGUIConstant.PropSkillBox?.Close();
        if (battle.slingshotEntity is { } slingshot)
        {
            Transform.Position = slingshot.centerTransform.Position;
        }

        battle.Shots.Current.currentBird = null;
        return true;
    }

    /// <summary>Nothing in the common bird; types unsubscribe their handlers here.</summary>
    public override void OnDeath()
    {
    }

    /// <summary>
    /// The flight contact rule: only in flight after the grace time and from speed 2. The bird never damages what it
    /// strikes here (that body's own rule does); it takes the blow itself only when its rates are weak toward the
    /// other body, gains drag, and is slowed (weak) or pushed sideways along the contact (strong).
    /// </summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (IsDamageDisabled || stateType != BirdState.Launch || launchTime <= ContactGraceTime || speed < DamageSpeed)
        {
            return;
        }

        RaiseCollision(collision);
        isCollision = true;
        var battle = Battle;
        battle?.Shots.Current.currentActiveProp?.OnMyCollisionEnter(collision);
        battle?.Shots.Current.currentPassiveProp?.OnMyCollisionEnter(collision);
        PlayIdleAnimation();
        GameUtils.CreateEffect(collisionEffect, Position.X, Position.Y);
        var other = BodyOf(collision);
        var blow = new DamageEntity(speed * DamagePerSpeed, other, other?.attr.damageRate);
        var bonus = GetToDamageRate(other);
        if (bonus < 0f)
        {
            Damage(blow);
        }

        if (attr.drag < 1f)
        {
            var gain = MathF.Max(0f, attr.damageDragRate * ((ImpactDragPerSpeed * speed) - (ImpactDragPerSpeed * speed * bonus)));
            SetDrag(MathF.Min(1f, attr.drag + gain), 0f, true);
        }

        Rebound(collision, bonus);
    }

    /// <summary>Weak rates slow the bird by their bonus (stopping it at −1); strong ones push it sideways by each contact's normal impulse.</summary>
    private void Rebound(Collision collision, float bonus)
    {
        if (bonus == 0f || Rigidbody is not { } rigidbody)
        {
            return;
        }

        if (bonus < 0f)
        {
            rigidbody.Velocity *= 1f - MathF.Min(MathF.Abs(bonus), 1f);
            return;
        }

        var share = MathF.Min(bonus, 1f);
        foreach (var contact in collision.Contacts)
        {
            rigidbody.AddImpulse(new Vector2(share * contact.NormalImpulse * -contact.Normal.X, 0f));
        }
    }
}
