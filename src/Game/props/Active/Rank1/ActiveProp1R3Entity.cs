namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>A shot from the bird at the nearest pig (at the bird with no pig left) with the bullet's own attributes.</summary>
public class ActiveProp1R3Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        CreateBullet(PropTargets.NearestPigOr(PropPosition));
    }
}
