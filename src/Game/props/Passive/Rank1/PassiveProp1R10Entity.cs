using Engine.Physics;
using Prop.Entity.ActiveProp;

namespace Prop.Entity.PassiveProp.Rank1;

/// <summary>
/// The rival fires bullet 0 of value 0 damage at what the bird strikes, at each of the first value 1 contacts it is
/// there for; a rival that hates the player sends it off at a random angle, one that loves the player hits half as
/// hard again.
/// </summary>
public class PassiveProp1R10Entity : PassivePropEntity
{
    /// <summary>The loving rival's damage factor.</summary>
    public const float DevotedDamage = 1.5f;

    private static readonly InclusiveRange AnyAngle = new(0f, 360f);

    /// <summary>The rival's shots allowed in this flight, set at the launch.</summary>
    public int maxNumber1;

    /// <summary>The contacts counted in this flight while the rival was there.</summary>
    public int currentNumber1;

    public override void OnLaunchStart()
    {
        maxNumber1 = (int)GetValue(1);
        currentNumber1 = 0;
    }

    public override void OnMyCollisionEnter(Collision col)
    {
        Trigger();
        if (RivalHand.Body() is not { } rival || Battle is not { } battle)
        {
            return;
        }

        currentNumber1++;
        if (currentNumber1 > maxNumber1)
        {
            return;
        }

        bulletList[0].damage = GetValue(0);
        var touched = col.GameObject.Transform.Position;
        if (CreateBullet(rival.Position, new(touched.X, touched.Y)) is not { } bullet)
        {
            return;
        }

        switch (RivalHand.Liking(battle))
        {
            case RivalHand.Hostile:
                bullet.Transform.Rotation = AnyAngle.Draw();
                break;
            case RivalHand.Devoted when bullet.attr is { } attr:
                attr.damage *= DevotedDamage;
                break;
        }
    }
}
