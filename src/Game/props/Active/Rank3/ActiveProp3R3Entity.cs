namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>A burst at the prop that pushes everything round it away for a while.</summary>
public class ActiveProp3R3Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        var bullet = bulletList[0];
        bullet.scale = GetValue(0);
        bullet.repelForce = GetValue(1);
        bullet.duration = GetValue(2);
        CreateBullet();
    }
}
