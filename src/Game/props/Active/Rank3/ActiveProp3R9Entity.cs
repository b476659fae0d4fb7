using Bullet.Entity.Prop;

namespace Prop.Entity.ActiveProp.Rank3;

/// <summary>A shrinking shot at the tapped point: what it hits loses size by its health; it hurts only with its magic.</summary>
public class ActiveProp3R9Entity : ActivePropEntity
{
    protected override void OnClick()
    {
        if (CreateBullet(mouseClickPosition) is not { } bullet)
        {
            return;
        }

        if (bullet.GetComponent<ScaleDownEntity>() is { } shrink)
        {
            shrink.scaleDownHealthValue = GetValue(0);
        }

        if (bullet.attr is { } attr)
        {
            attr.damage = magicPropEntity?.GetValue(0) ?? 0f;
        }
    }
}
