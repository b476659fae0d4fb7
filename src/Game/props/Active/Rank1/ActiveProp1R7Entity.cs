using System.Numerics;
using Engine.Tweening;

namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>
/// A drill on the bird's beak: the bird levels out and is driven 4 units forward and value 1 up in half a second,
/// the drill (value 0 its damage) boring through what it meets on the way.
/// </summary>
public class ActiveProp1R7Entity : ActivePropEntity
{
    /// <summary>Seconds of game time of the drive.</summary>
    public const float DriveTime = 0.5f;

    /// <summary>How far forward the drive takes the bird.</summary>
    public const float DriveLength = 4f;

    /// <summary>The drill's tilt on the beak, in degrees.</summary>
    public const float DrillAngle = 75f;

    protected override void OnClick()
    {
        base.OnClick();
        if (BirdEntity is not { Rigidbody: { } body } bird)
        {
            return;
        }

        bulletList[0].damage = GetValue(0);
        var height = GetValue(1);
        var front = bird.GetFront();
        bird.Transform.Rotation = 0f;
        var from = PropPosition;
        var beak = from + (0.1f * front);
        if (CreateBullet(beak, beak) is { } drill)
        {
            drill.Transform.Rotation = DrillAngle;
            drill.Transform.SetParent(bird.Transform, worldPositionStays: true);
        }

        var goal = from + (DriveLength * front) + new Vector2(0f, height);
        Tween.To(() => body.Position, body.MovePosition, goal, DriveTime).WithEase(Ease.Linear).BoundTo(bird.GameObject);
    }
}
