using Bullet.Entity;
using Engine;

namespace Bullet.Entity.Common;

/// <summary>Spins its object about z every physics step, by <see cref="rotateSpeed"/> degrees per second.</summary>
public sealed class RotateEntity : BulletPartEntity
{
    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 10f;

    /// <summary>Spin clockwise instead.</summary>
    public bool isReverse;

    protected override void FixedUpdate()
    {
        var turn = rotateSpeed * EngineRuntime.Current.Physics.SubStepTime;
        Transform.Rotation += isReverse ? -turn : turn;
    }
}
