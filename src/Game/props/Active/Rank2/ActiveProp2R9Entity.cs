namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A whirlwind sent at the tapped point: it throws value 0 bodies (plus the upgrade's value) with value 1 force.</summary>
public class ActiveProp2R9Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].triggerCount = GetValue(0) + (magicPropEntity?.GetValue(0) ?? 0f);
        bulletList[0].repelForce = GetValue(1);
        CreateBullet(mouseClickPosition);
    }
}
