using System.Numerics;
using Engine.Timing;

namespace Prop.Entity.ActiveProp.Rank2;

/// <summary>A belly gun switched on and off: while on, it fires value 1 damage straight down every tenth of a second.</summary>
public class ActiveProp2R2Entity : ActivePropEntity
{
    /// <summary>Game seconds between two shots while on.</summary>
    public float _intervalTime = 0.1f;

    /// <summary>Game seconds since the last shot; kept between the periods of one flight.</summary>
    public float _intervalTimer;

    public override void OnLaunchUpdate()
    {
        base.OnLaunchUpdate();
        if (!isActivate || BirdEntity is not { } bird)
        {
            return;
        }

        _intervalTimer += Time.DeltaTime;
        if (_intervalTimer >= _intervalTime)
        {
            _intervalTimer = 0f;
            bulletList[0].damage = GetValue(1);
            CreateBullet(bird.Position - Vector2.UnitY);
        }
    }
}
