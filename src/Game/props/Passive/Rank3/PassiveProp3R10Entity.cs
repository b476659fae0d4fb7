using System.Collections;
using Engine.Routines;
using Game.Startup;
using Kesmar.Manager;
using Level.Util;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// A second after the launch the rival charges: before every fourth shot it dashes beside the bird, on the bullets'
/// layer so the shots round it pass it by, then fires at the pig nearest to itself. Fond of the player (liking 9) its shots hit harder; set against
/// them (liking 1) they are weaker and aimed at the player's birds.
/// </summary>
public class PassiveProp3R10Entity : OnceAtLaunchPropEntity
{
    /// <summary>Game seconds from the launch to the charge.</summary>
    public const float StartDelay = 1f;

    /// <summary>Damage share of a shot at liking 9, and at liking 1.</summary>
    public const float DevotedShare = 1.5f;

    public const float HostileShare = 0.5f;

    /// <summary>Shots between two dashes.</summary>
    public const int ShotsPerDash = 4;

    /// <summary>Where beside the bird a dash ends, in units: across, and from below to above.</summary>
    public const float DashAcross = 8f;

    public const float DashBelow = -2f;

    public const float DashAbove = 5f;

    /// <summary>Game seconds a dash takes, and between two shots.</summary>
    public const float DashTime = 0.3f;

    public const float ShotInterval = 0.1f;

    private static readonly InclusiveRange Across = new(-DashAcross, DashAcross);

    private static readonly InclusiveRange Upward = new(DashBelow, DashAbove);

    /// <summary>A dash in progress when the flight ends.</summary>
    private bool _isDashing;

    /// <summary>A flight that ends mid-dash stops the charge; the rival is put back on its own layer.</summary>
    protected override void OnBirdDeath()
    {
        if (_isDashing && KesmarManager.Instance is { } manager && RivalHand.Body() is not null)
        {
            SetLayer(manager, GameSetup.KesmarLayer);
        }
    }

    protected override IEnumerator Attack()
    {
        yield return new WaitForSeconds(StartDelay);
        if (RivalHand.Body() is null || Battle is not { } battle || KesmarManager.Instance is not { } manager)
        {
            yield break;
        }

        var damage = GetValue(1);
        bulletList[0].damage = damage;
        var liking = RivalHand.Liking(battle);
        var n = (int)GetValue(0);
        var shotDamage = liking switch
        {
            RivalHand.Devoted => damage * DevotedShare,
            RivalHand.Hostile => damage * HostileShare,
            _ => damage,
        };
        for (var i = 0; i < n && RivalHand.Body() is { } rival; i++)
        {
            if (i % ShotsPerDash == 0)
            {
                SetLayer(manager, GameSetup.BulletLayer);
                _isDashing = true;
                if (BirdEntity?.Rigidbody is { } birdBody)
                {
                    var to = birdBody.Position + new System.Numerics.Vector2(Across.Draw(), Upward.Draw());
                    manager.Move(to.X, to.Y, DashTime, snapping: false);
                }

                yield return new WaitForSeconds(DashTime);
                _isDashing = false;
                if (RivalHand.Body() is null)
                {
                    yield break;
                }

                SetLayer(manager, GameSetup.KesmarLayer);
            }

            var at = rival.Position;
            if (LevelUtils.GetNearestPig(at.X, at.Y, PropTargets.AnyPig) is { } pig &&
                CreateBullet(at, RivalHand.TargetFor(liking, pig.Position)) is { attr: { } attr })
            {
                attr.damage = shotDamage;
            }

            yield return new WaitForSeconds(ShotInterval);
        }
    }

    /// <summary>The rival's live object moves to <paramref name="layer"/>; nothing while the rival is dead.</summary>
    private static void SetLayer(KesmarManager manager, int layer)
    {
        if (manager.kesmarObj is { } live)
        {
            live.Layer = layer;
        }
    }
}
