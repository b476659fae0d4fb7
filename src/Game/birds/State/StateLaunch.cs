using System.Numerics;
using Audio.Manager;
using Bird.Entity;
using Bird.Enum;
using Engine.Physics;
using Engine.Timing;
using Game.Manager;
using Game.Util;
using Level.Enum;
using Level.Manager;
using Save.Constant;

namespace Bird.State;

/// <summary>
/// Flying: launched from the pull with a gravity ramp, the props told every frame, the flight clocks, the camera
/// released once the bird has been slow for a while with no charge left and taken again when it speeds up, and the
/// skill range ring following it. The end of the shot is decided by the battle controller and the bird's death.
/// </summary>
public sealed class StateLaunch : AbstractBirdState
{
    public const string LaunchGravityKey = "Launch";
    public const int LaunchGravityPriority = 1;

    /// <summary>Seconds over which gravity returns after a launch.</summary>
    public const float LaunchGravityTime = 3f;

    /// <summary>Below this speed (m/s) a bird without a running skill motion counts as slow.</summary>
    public const float StopSpeed = 2f;

    /// <summary>Seconds of being slow before the camera lets the bird go.</summary>
    public const float StopTime = 0.2f;

    /// <summary>Seconds the skill range ring takes to open.</summary>
    public const float RangeRingTime = 0.5f;

    /// <summary>Seconds the bird bound last has been slow; shared by every flying bird.</summary>
    private float _stopTime;

    /// <summary>The camera has been released for this stop.</summary>
    private bool _isStop;

    public override void OnEnter()
    {
        var bird = birdEntity;
        _isStop = false;
        AudioManager.Instance?.PlayOneShot(bird.flyingSoundList);
        bird.Animator?.Play("Launch");
        var rigidbody = bird.Rigidbody;
        if (rigidbody is not null)
        {
            rigidbody.BodyType = RigidbodyType.Dynamic;
        }

        bird.SetDrag(0f, 0f, true);
        bird.PushGravity(LaunchGravityKey, LaunchGravityPriority, 0f, 0f);
        bird.PushGravity(LaunchGravityKey, LaunchGravityPriority, 1f, LaunchGravityTime);
        var battle = bird.Battle;
        if (battle?.slingshotEntity is { } slingshot && rigidbody is not null)
        {
            var seat = slingshot.centerTransform.Position;
            var center = new Vector2(seat.X, seat.Y);
            var pulled = SlingshotAim.ClampPull(GameUtils.GetMouseWorldPosition(), center, battle.birdSlingshotMaxDistance);
            rigidbody.Velocity = SlingshotAim.LaunchVelocity(pulled, center, bird.attr.speed);
        }

        battle?.Shots.Current.currentActiveProp?.OnLaunchStart();
        battle?.Shots.Current.currentPassiveProp?.OnLaunchStart();
        if (battle?.skillRangeObj is { } ring && SaveDataConstant.GameMenuData.displayRange)
        {
            ring.SetActive(true);
            ring.Transform.LocalScale = Vector2.Zero;
            if (bird.SkillAttr is { range: > 0f } skill)
            {
                battle.SetRange(RangeType.Skill, skill.range, RangeRingTime);
            }
        }
    }

    public override void OnUpdate()
    {
        var bird = birdEntity;
        var battle = bird.Battle;
        battle?.Shots.Current.currentActiveProp?.OnLaunchUpdate();
        battle?.Shots.Current.currentPassiveProp?.OnLaunchUpdate();
        battle?.RaiseLaunchUpdate();
        var delta = Time.DeltaTime;
        bird.launchTime += delta;
        if (bird.isCollision)
        {
            bird.afterCollisionTime += delta;
        }

        FollowOrRelease(bird, delta);
        if (battle is null)
        {
            return;
        }

        var charges = bird.SkillAttr?.count ?? 0f;
        if (battle.skillRangeObj is { } ring)
        {
            if (charges > 0f)
            {
                ring.Transform.Position = bird.Transform.Position;
            }
            else
            {
                ring.SetActive(false);
            }
        }

        if (battle.Shots.Current.currentActiveProp is { isSpeedDown: true } && battle.activePropRangeObj is { } propRing)
        {
            propRing.Transform.Position = bird.Transform.Position;
        }
    }

    /// <summary>The stop rule: release the camera after <see cref="StopTime"/> of being slow with no charge left; follow again once fast.</summary>
    private void FollowOrRelease(BirdEntity bird, float delta)
    {
        var camera = CameraManager.Instance;
        var speed = bird.Rigidbody?.Velocity.Length() ?? 0f;
        if (!bird.isEffect && speed < StopSpeed)
        {
            _stopTime += delta;
            if (_stopTime >= StopTime && !_isStop && (bird.SkillAttr?.count ?? 0f) == 0f)
            {
                if (camera is not null)
                {
                    camera.FollowTarget = null;
                    camera.disabledDrag = false;
                }

                _isStop = true;
            }

            return;
        }

        _stopTime = 0f;
        _isStop = false;
        if (camera is { FollowTarget: null })
        {
            camera.FollowTarget = bird.Transform;
            camera.disabledDrag = true;
        }
    }
}
