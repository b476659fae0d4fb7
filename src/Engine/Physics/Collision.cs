using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A solid contact between two colliders as seen from one of them, passed to <c>OnCollisionEnter</c>, <c>Stay</c> and
/// <c>Exit</c>. The physics world fills one instance for every call: it is valid only during the call, so copy what
/// must be kept.
/// </summary>
public sealed class Collision
{
    private ContactPoint[] _contacts = new ContactPoint[4];
    private int _contactCount;

    internal Collision()
    {
    }

    /// <summary>The other collider.</summary>
    public Collider Collider { get; private set; } = null!;

    /// <summary>The receiving object's collider that takes part in the contact.</summary>
    public Collider ThisCollider { get; private set; } = null!;

    /// <summary>The other collider's body; null when it acts as static scenery.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    /// <summary>The other object's tag.</summary>
    public string Tag => Collider.GameObject.Tag;

    /// <summary>The other body's velocity minus the receiving body's, in m/s. On enter it is taken when the contact
    /// began, before the solver separated the bodies; on stay and exit it is the current one.</summary>
    public Vector2 RelativeVelocity { get; private set; }

    /// <summary>Points of the contact after the sub-step; none on exit and none while the shapes only just touch.</summary>
    public int ContactCount => _contactCount;

    public ReadOnlySpan<ContactPoint> Contacts => _contacts.AsSpan(0, _contactCount);

    public ContactPoint GetContact(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, _contactCount);
        return _contacts[index];
    }

    internal void Reset(Collider thisCollider, Collider other, Vector2 relativeVelocity)
    {
        ThisCollider = thisCollider;
        Collider = other;
        RelativeVelocity = relativeVelocity;
        _contactCount = 0;
    }

    internal void AddContact(ContactPoint point)
    {
        if (_contactCount == _contacts.Length)
        {
            Array.Resize(ref _contacts, _contacts.Length * 2);
        }

        _contacts[_contactCount++] = point;
    }
}
