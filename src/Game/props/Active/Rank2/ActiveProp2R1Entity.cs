using System.Numerics;
using Level.Util;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A homing dash: the bird flies at the nearest pig at a fixed speed. The upgrade adds its value to the uses of every flight.</summary>
public class ActiveProp2R1Entity : ActivePropEntity
{
    /// <summary>The dash's speed, in units per second.</summary>
    public const float DashSpeed = 40f;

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
        base.OnClick();
        if (BirdEntity is not { Rigidbody: { } body } bird || LevelUtils.GetNearestPig(bird.Position.X, bird.Position.Y, -1) is not { } pig)
        {
            return;
        }

        var toPig = pig.Position - bird.Position;
        body.Velocity = toPig.LengthSquared() > 0f ? Vector2.Normalize(toPig) * DashSpeed : Vector2.Zero;
    }
}
