namespace Engine.Physics;

/// <summary>A shape attached to an object's body. Filled in by the physics adapter.</summary>
public abstract class Collider : Component
{
}
