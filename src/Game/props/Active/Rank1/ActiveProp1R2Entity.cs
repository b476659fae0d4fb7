namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>A shot from the bird at the nearest pig (at the bird with no pig left), value 1 its damage.</summary>
public class ActiveProp1R2Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].damage = GetValue(1);
        CreateBullet(PropTargets.NearestPigOr(PropPosition));
    }
}
