using System.Collections;
using System.Numerics;
using Bird.Entity.Bird;
using Engine;
using Engine.Routines;
using Engine.Tweening;
using Game.Entity;
using Game.Util;

namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// A while after the launch the prop draws in the pigs round it, a few times a flight: every pig within range but
/// not already close slides to the prop. With its upgrade magic it gathers more often.
/// </summary>
public class PassiveProp3R7Entity : PassivePropEntity
{
    /// <summary>Game seconds from the launch to the first gathering.</summary>
    public const float StartDelay = 1.5f;

    /// <summary>Gatherings in a flight without the upgrade magic.</summary>
    public const int Gatherings = 3;

    /// <summary>Pigs nearer than this to the prop stay where they are, in units.</summary>
    public const float NearDistance = 3f;

    /// <summary>Game seconds a pig's slide takes, and how far from the prop it may land on each axis, in units.</summary>
    public const float SlideTime = 0.5f;

    public const float Scatter = 1f;

    private static readonly InclusiveRange Offset = new(-Scatter, Scatter);

    /// <summary>Played at the prop at each gathering.</summary>
    public EffectEntity? eatEffect;

    /// <summary>Game seconds between two gatherings.</summary>
    public float _intervalTime = 2f;

    public override void OnLaunchStart() => StartRoutine(CheckTrigger());

    private IEnumerator CheckTrigger()
    {
        yield return new WaitForSeconds(StartDelay);
        var range = GetValue(0);
        var n = Gatherings + (magicPropEntity?.GetValueInt(0) ?? 0);
        for (var i = 0; i < n; i++)
        {
            Gather(range);
            GameUtils.CreateEffect(eatEffect, PropPosition.X, PropPosition.Y);
            Trigger();
            yield return new WaitForSeconds(_intervalTime);
        }
    }

    private void Gather(float range)
    {
        var at = PropPosition;
        foreach (var (body, distance) in SkillArea.BodiesAround(at, range, Layers.Mask("Pig")))
        {
            if (distance > NearDistance)
            {
                var to = at + new Vector2(Offset.Draw(), Offset.Draw());
                body.Transform.MoveTo(new Vector3(to, 0f), SlideTime).BoundTo(body.GameObject);
            }
        }
    }
}
