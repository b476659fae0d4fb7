namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A shock wave at the bird: value 0 its radius, value 1 how hard it throws what it reaches.</summary>
public class ActiveProp2R6Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].radius = GetValue(0);
        bulletList[0].repelForce = GetValue(1);
        CreateBullet();
    }
}
