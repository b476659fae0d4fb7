namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>While active, shoots the pig nearest to the bird on a beat.</summary>
public class ActiveProp3R4Entity() : IntervalFirePropEntity(0.2f)
{
    protected override void Fire() => ShootNearestPig(GetValue(0));
}
