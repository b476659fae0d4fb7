using System.Numerics;
using BirdCommon.Entity;
using Engine;
using Engine.Physics;
using Engine.Randomness;

namespace Bullet.Entity.Bird;

/// <summary>Jolts each body it hits that is not tagged "Bird": a random push of up to 10 on each axis.</summary>
public sealed class KesBoomEntity : Component
{
    public const float MaxJolt = 10f;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Tag == "Bird" || collision.GameObject.GetComponent<BaseBody>() is null || collision.GameObject.GetComponent<Rigidbody>() is not { } rigidbody)
        {
            return;
        }

        var x = Rng.Range(-MaxJolt, MaxJolt);
        var y = Rng.Range(-MaxJolt, MaxJolt);
        rigidbody.Velocity += new Vector2(x, y);
    }
}
