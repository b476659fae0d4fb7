using System.Numerics;
using Tower.Util;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>
/// Two boulders high over the bird rolled at each other, smashing what lies between and below: value 0 their scale,
/// value 1 their damage. The upgrade pays its value per star into the tower run's score.
/// </summary>
public class ActiveProp2R7Entity : ActivePropEntity
{
    /// <summary>How high over the bird the boulders start.</summary>
    public const float DropHeight = 10f;

    /// <summary>How far either side of that point each boulder starts.</summary>
    public const float Gap = 2f;

    protected override void OnClick()
    {
        base.OnClick();
        bulletList[0].scale = GetValue(0);
        bulletList[0].damage = GetValue(1);
        var high = PropPosition + new Vector2(0f, DropHeight);
        var left = high - new Vector2(Gap, 0f);
        CreateBullet(left, left);
        CreateBullet(high + new Vector2(Gap, 0f), left);
        if (magicPropEntity is { } magic)
        {
            TowerUtils.ChangeScore((int)(magic.GetValue(0) * number));
        }
    }
}
