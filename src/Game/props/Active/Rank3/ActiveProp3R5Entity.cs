namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>A bullet from the bird straight ahead of its flight.</summary>
public class ActiveProp3R5Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        if (BirdEntity is not { IsAlive: true } bird)
        {
            return;
        }

        var bullet = bulletList[0];
        bullet.damage = GetValue(0);
        bullet.scale = GetValue(1);
        CreateBullet(bird.Position, bird.Position + bird.GetFront());
    }
}
