namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>An aimed blast that pushes everything round the tapped point away; its magic gives extra uses per flight.</summary>
public class ActiveProp3R6Entity : ActivePropEntity
{
    public override void OnLaunchStart()
    {
        base.OnLaunchStart();
        if (magicPropEntity is { } magic)
        {
            ChangeCount(magic.GetValueInt(0));
        }
    }

    protected override void OnClick()
    {
        var bullet = bulletList[0];
        bullet.radius = GetValue(0);
        bullet.repelForce = GetValue(1);
        CreateBullet(mouseClickPosition);
    }
}
