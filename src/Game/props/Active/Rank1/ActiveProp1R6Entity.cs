using System.Numerics;

namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>
/// A boulder dropped from high above ahead of the bird, falling steeply forward through what it meets: value 0 its
/// damage, value 1 how many bodies it breaks through.
/// </summary>
public class ActiveProp1R6Entity : ActivePropEntity
{
    /// <summary>How high over the bird the boulder starts.</summary>
    public const float DropHeight = 10f;

    /// <summary>The boulder's heading once dropped, in degrees.</summary>
    public const float FallAngle = -75f;

    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].damage = GetValue(0);
        bulletList[0].triggerCount = GetValue(1);
        var front = BirdEntity?.GetFront() ?? Vector2.UnitX;
        var high = PropPosition + new Vector2(0f, DropHeight);
        if (CreateBullet(high + (2f * front), high + (4f * front)) is { } boulder)
        {
            boulder.Transform.Rotation = FallAngle;
        }
    }
}
