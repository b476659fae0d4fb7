using System.Numerics;
using Bullet.Entity;
using Engine;
using Engine.Timing;
using Level.Manager;

namespace Bullet.Entity.Prop;

/// <summary>A token that spins in place for <see cref="time"/> seconds, then flies to the turn's bird and vanishes on reaching it.</summary>
public sealed class TraceBirdEntity : Component
{
    /// <summary>Degrees per second of the spin.</summary>
    public const float SpinSpeed = 720f;

    /// <summary>Distance at which the token has reached the bird.</summary>
    public const float ReachDistance = 0.2f;

    /// <summary>Seconds of spinning first.</summary>
    public float time = 3f;

    /// <summary>World units per second toward the bird.</summary>
    public float speed = 5f;

    public bool isRotate = true;

    private float _time;

    protected override void Update()
    {
        var delta = Time.DeltaTime;
        if (_time < time)
        {
            if (isRotate)
            {
                Transform.Rotation += SpinSpeed * delta;
            }

            _time += delta;
            return;
        }

        if (LevelAssetManager.Instance?.currentAssets.currentBird is not { IsAlive: true } bird)
        {
            return;
        }

        var here = new Vector2(Transform.Position.X, Transform.Position.Y);
        Transform.Rotation = BulletEntity.AngleToward(here, bird.Position);
        var offset = bird.Position - here;
        var step = MathF.Min(speed * delta, offset.Length());
        var next = offset.Length() <= 1e-5f ? here : here + (Vector2.Normalize(offset) * step);
        Transform.Position = new Vector3(next, Transform.Position.Z);
        if (Vector2.Distance(next, bird.Position) <= ReachDistance)
        {
            GameObject.Destroy();
        }
    }
}
