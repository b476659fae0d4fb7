namespace Prop.Entity.ActiveProp.Rank1;

/// <summary>A blast where the bird is: value 0 its scale, value 1 its damage.</summary>
public class ActiveProp1R1Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].scale = GetValue(0);
        bulletList[0].damage = GetValue(1);
        CreateBullet();
    }
}
