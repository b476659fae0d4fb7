namespace Engine.Physics;

/// <summary>How a body moves.</summary>
public enum RigidbodyType
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved only by its velocity and by MovePosition; pushes dynamic bodies, is never pushed, and has contacts
    /// (triggers too) only with dynamic bodies.</summary>
    Kinematic,

    /// <summary>Does not move in the simulation; only a game move of its transform places it. Has contacts only with
    /// dynamic bodies, like a collider without a Rigidbody.</summary>
    Static,
}
