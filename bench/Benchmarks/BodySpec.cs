using Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Benchmarks;

/// <summary>
/// One body of the game's world as the bare world rebuilds it: read from the Aether body the game's world steps, so
/// both worlds hold the same shapes, filters, frictions, masses and inertias.
/// </summary>
/// <param name="Rotation">Radians.</param>
/// <param name="AngularVelocity">Radians per second.</param>
/// <param name="Inertia">About the body's origin, as Aether gives and takes it.</param>
/// <param name="GravityScale">The game applies any scale but 1 as a force of its own each sub-step.</param>
/// <param name="Fixtures">The game's fixtures, copied onto the bare body when it is built.</param>
public sealed record BodySpec(
    Vector2 Position,
    float Rotation,
    Vector2 Velocity,
    float AngularVelocity,
    bool IsAwake,
    bool IsSimulated,
    BodyType Type,
    float Mass,
    float Inertia,
    float LinearDamping,
    float AngularDamping,
    bool FixedRotation,
    bool IsBullet,
    bool SleepingAllowed,
    float GravityScale,
    bool IsBird,
    Fixture[] Fixtures)
{
    public static BodySpec Of(Rigidbody rigidbody, bool isBird)
    {
        var body = rigidbody.Body;
        var position = body.Position;
        var velocity = body.LinearVelocity;
        return new BodySpec(new Vector2(position.X, position.Y), body.Rotation, new Vector2(velocity.X, velocity.Y), body.AngularVelocity,
            body.Awake, body.Enabled, body.BodyType, body.Mass, body.Inertia, body.LinearDamping, body.AngularDamping, body.FixedRotation,
            body.IsBullet, body.SleepingAllowed, rigidbody.GravityScale, isBird, [.. body.FixtureList]);
    }
}
