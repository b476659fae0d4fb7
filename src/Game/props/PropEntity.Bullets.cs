using System.Numerics;
using Bullet.Entity;
using Bullet.Manager;

namespace Prop.Entity;

/// <summary>Firing the kind's bullets with the carrying bird as their source.</summary>
public abstract partial class PropEntity
{
    /// <summary>Fires bullet template <paramref name="index"/> at <paramref name="bulletPosition"/>, facing <paramref name="targetPosition"/>.</summary>
    public BulletEntity? CreateBullet(int index, Vector2 bulletPosition, Vector2 targetPosition) =>
        BulletManager.Instance?.CreateBullet(BirdEntity, bulletList[index], bulletPosition, targetPosition);

    /// <summary>Fires the first bullet template at <paramref name="bulletPosition"/>, facing <paramref name="targetPosition"/>.</summary>
    public BulletEntity? CreateBullet(Vector2 bulletPosition, Vector2 targetPosition) => CreateBullet(0, bulletPosition, targetPosition);

    /// <summary>Fires the first bullet template from the prop, facing <paramref name="targetPosition"/>.</summary>
    public BulletEntity? CreateBullet(Vector2 targetPosition) => CreateBullet(0, PropPosition, targetPosition);

    /// <summary>Fires the first bullet template from the prop, facing along +x.</summary>
    public BulletEntity? CreateBullet() => CreateBullet(0, PropPosition, PropPosition);

    protected Vector2 PropPosition => new(Transform.Position.X, Transform.Position.Y);
}
