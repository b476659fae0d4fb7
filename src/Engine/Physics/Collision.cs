namespace Engine.Physics;

/// <summary>One solid contact between two colliders, as seen from one of them. Filled in by the physics adapter.</summary>
public sealed class Collision
{
}
