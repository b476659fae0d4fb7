using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// Two colliders that touch, made of one or more Aether contacts (a collider may hold several shapes, an edge chain
/// one per segment). Begins with its first touching contact, ends with its last. Pooled by the tracker: the generation
/// tells a reused pair from the one an event was recorded for.
/// </summary>
internal sealed class ContactPair
{
    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    /// <summary>Either collider is a trigger.</summary>
    public bool IsTrigger { get; private set; }

    public int Generation { get; private set; }

    /// <summary>The sub-step number in which the pair began.</summary>
    public int BeganInSubStep { get; private set; }

    /// <summary>Place in the tracker's list of touching pairs.</summary>
    public int TouchingIndex { get; set; }

    /// <summary>Place in the tracker's list of pairs that may hear stays; −1 when not in it.</summary>
    public int StayIndex { get; set; } = -1;

    /// <summary>The Aether contacts that touch now, with the impulses the solver reported for them in their first sub-step.</summary>
    public List<TrackedContact> Contacts { get; } = new(2);

    /// <summary>Either side is a moving body that is not asleep.</summary>
    public bool IsAwake
    {
        get
        {
            var contact = Contacts[0].Contact;
            return IsMoving(contact.FixtureA.Body) || IsMoving(contact.FixtureB.Body);
        }
    }

    public void Begin(Collider first, Collider second, bool isTrigger, int subStep)
    {
        First = first;
        Second = second;
        IsTrigger = isTrigger;
        BeganInSubStep = subStep;
    }

    /// <summary>Back to the pool: events recorded for this use of the pair no longer match it.</summary>
    public void Release()
    {
        Generation++;
        StayIndex = -1;
        Contacts.Clear();
        First = null!;
        Second = null!;
    }

    public int IndexOf(Contact contact)
    {
        for (var i = 0; i < Contacts.Count; i++)
        {
            if (Contacts[i].Contact == contact)
            {
                return i;
            }
        }

        return -1;
    }

    public void StoreImpulses(Contact contact, ContactVelocityConstraint constraint)
    {
        var i = IndexOf(contact);
        if (i >= 0)
        {
            var points = constraint.points;
            Contacts[i] = Contacts[i] with
            {
                HasSolverImpulses = true,
                Impulse0 = constraint.pointCount > 0 ? points[0].normalImpulse : 0f,
                Impulse1 = constraint.pointCount > 1 ? points[1].normalImpulse : 0f,
            };
        }
    }

    private static bool IsMoving(Body body) => body.Awake && body.BodyType != BodyType.Static;
}

/// <summary>One Aether contact of a pair, with the normal impulses the solver reported in the sub-step it began
/// (a contact that begins at a time of impact is solved there, and those impulses are not kept on the contact).</summary>
internal readonly record struct TrackedContact(Contact Contact, bool HasSolverImpulses = false, float Impulse0 = 0f, float Impulse1 = 0f);

/// <summary>A begin or an end of a pair, recorded when Aether reports it and dispatched after the sub-step.</summary>
/// <param name="RelativeVelocity">Second's body velocity minus First's, in m/s, when it happened.</param>
/// <param name="Pair">For a begin: the pair whose contact points to report, valid while its generation is <paramref name="Generation"/>.</param>
internal readonly record struct ContactEvent(
    bool Began,
    Collider First,
    Collider Second,
    Rigidbody? FirstBody,
    Rigidbody? SecondBody,
    bool IsTrigger,
    Vector2 RelativeVelocity,
    ContactPair? Pair,
    int Generation);
