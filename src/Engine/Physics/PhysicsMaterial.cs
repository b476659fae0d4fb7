namespace Engine.Physics;

/// <summary>
/// Friction and bounce shared by several bodies, such as a scene's static ground. Giving it to a body copies its
/// values onto the colliders the body carries then (<see cref="Rigidbody.ApplyMaterial"/>); a later change of the
/// material reaches only the bodies it is given to again.
/// </summary>
public sealed class PhysicsMaterial
{
    /// <summary>Coulomb friction, 0 or more.</summary>
    public float Friction { get; set; } = Collider.DefaultFriction;

    /// <summary>Restitution, 0 (no bounce) or more.</summary>
    public float Bounciness { get; set; }
}
