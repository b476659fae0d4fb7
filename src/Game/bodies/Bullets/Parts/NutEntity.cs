using System.Numerics;
using Bullet.Entity;
using Engine;
using Engine.Physics;

namespace Bullet.Entity.Prop;

/// <summary>A nut: it falls at its bullet's speed until it lands (or for 1 s), then rolls to the right at that speed.</summary>
public sealed class NutEntity : BulletPartEntity
{
    /// <summary>Seconds of falling at most.</summary>
    public const float FallTime = 1f;

    /// <summary>The nut has landed.</summary>
    public bool isImpact;

    private float _time;

    public override void Reset()
    {
        isImpact = false;
        _time = 0f;
    }

    protected override void OnCollisionEnter(Collision collision) => isImpact = true;

    protected override void FixedUpdate()
    {
        if (bulletEntity?.Rigidbody is not { } rigidbody)
        {
            return;
        }

        var step = EngineRuntime.Current.Physics.SubStepTime;
        var distance = (bulletEntity.attr?.bulletSpeed ?? 0f) * step;
        _time += step;
        if (_time < FallTime)
        {
            rigidbody.MovePosition(rigidbody.Position - new Vector2(0f, distance));
            if (isImpact)
            {
                _time = FallTime;
            }
        }
        else
        {
            rigidbody.MovePosition(rigidbody.Position + new Vector2(distance, 0f));
        }
    }
}
