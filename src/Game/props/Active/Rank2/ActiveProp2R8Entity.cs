namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A ram on the bird's breast for a while: value 0 its damage, value 1 its scale, value 2 its seconds.</summary>
public class ActiveProp2R8Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        base.OnClick();
        if (BirdEntity is not { } bird)
        {
            return;
        }

        bulletList[0].damage = GetValue(0);
        bulletList[0].scale = GetValue(1);
        bulletList[0].duration = GetValue(2);
        var breast = bird.Position + (0.1f * bird.GetFront());
        CreateBullet(breast, breast)?.Transform.SetParent(bird.Transform, worldPositionStays: true);
    }
}
