namespace Prop.Entity.PassiveProp.Rank3;

/// <summary>
/// At the bird's first counted contact the buildings and pigs round the prop are driven down and in toward it,
/// hardest near the middle, by the bird's rates toward each.
/// </summary>
public class PassiveProp3R5Entity : BlowOncePropEntity
{
    protected override void OnTrigger()
    {
        base.OnTrigger();
        RadialPush.Apply(BirdEntity, PropPosition, GetValue(0), GetValue(1), RadialPush.Inward);
    }
}
