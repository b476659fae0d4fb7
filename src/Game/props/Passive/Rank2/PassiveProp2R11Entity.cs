using Engine.Tweening;

namespace Prop.Entity.PassiveProp.Rank2;

/// <summary>
/// The bird's first blow sets off bullet 0 where it is: scale value 0, damage value 1 (more by the upgrade's share);
/// with the upgrade the blast rolls on 8 units the way the bird faces over the bullet's life.
/// </summary>
public class PassiveProp2R11Entity : BlowOncePropEntity
{
    /// <summary>How far the upgraded blast rolls on, in world units.</summary>
    public const float RollDistance = 8f;

    protected override void OnTrigger()
    {
        base.OnTrigger();
        var magic = magicPropEntity;
        var shot = bulletList[0];
        shot.scale = GetValue(0);
        shot.damage = GetValue(1) * (1f + (magic?.GetValue(0) ?? 0f));
        if (CreateBullet(PropPosition, PropPosition) is not { } bullet || magic is null)
        {
            return;
        }

        var facing = BirdEntity is { Transform.LocalScale.X: < 0f } ? -1f : 1f;
        var end = bullet.Transform.Position + new System.Numerics.Vector3(facing * RollDistance, 0f, 0f);
        bullet.Transform.MoveTo(end, shot.duration).WithEase(Ease.Linear).BoundTo(bullet.GameObject);
    }
}
