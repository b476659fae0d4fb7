using Bullet.Entity;
using Engine;
using Engine.Randomness;

namespace Bullet.Entity.Common;

/// <summary>Turns its bullet after each target it triggers on: away from the target, or to a random angle.</summary>
public sealed class ReboundEntity : BulletPartEntity
{
    public bool randomAngle;

    protected override void Awake()
    {
        base.Awake();
        if (bulletEntity is not null)
        {
            bulletEntity.OnTriggerAction += OnTrigger;
        }
    }

    /// <summary>Only the z rotation changes: a uniform angle in [0, 360], or the angle toward the target plus 180°.</summary>
    private void OnTrigger(BulletEntity bullet, GameObject target)
    {
        var from = bullet.Transform.Position;
        var to = target.Transform.Position;
        bullet.Transform.Rotation = randomAngle
            ? Rng.Range(0f, 360f)
            : BulletEntity.AngleToward(new(from.X, from.Y), new(to.X, to.Y)) + 180f;
    }
}
