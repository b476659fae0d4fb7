using System.Numerics;

namespace MyBuff.Entity;

/// <summary>Freeze: every 0.1 s the body is stopped; between ticks it moves freely.</summary>
public sealed class Buff8Freeze : BuffDefault
{
    protected override void OnBuffTickEffect()
    {
        if (Rigidbody is { } rigidbody)
        {
            rigidbody.Velocity = Vector2.Zero;
        }
    }
}
