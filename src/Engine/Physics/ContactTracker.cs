using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Engine.Physics;

/// <summary>
/// Listens to Aether's contact callbacks and only records: pairs of colliders begin and end, and the events wait in
/// <see cref="Events"/> until the dispatcher runs after the sub-step. Ends also arrive outside a step (a collider switched
/// off, a body removed); they wait for the next dispatch. Nothing here allocates once the pools have grown.
/// </summary>
/// <remarks>
/// Aether reports the solver's impulses only to a registered post-solve callback, for every contact of every island
/// solved; the tracker wants those of contacts in their first sub-step, so it registers the callback from the first
/// begin of a sub-step to its end. The begin and end callbacks cost a little on every touch, so they are registered
/// only once some component has a contact hook.
/// </remarks>
internal sealed class ContactTracker
{
    private readonly Dictionary<long, ContactPair> _pairs = new();
    private readonly Dictionary<Contact, ContactPair> _beganThisSubStep = new();
    private readonly Stack<ContactPair> _pool = new();
    private readonly World _world;
    private readonly ContactManager _contacts;
    private readonly PostSolveDelegate _postSolve;
    private bool _stayCandidatesStale;
    private bool _listening;

    public ContactTracker(World world)
    {
        _world = world;
        _contacts = world.ContactManager;
        _postSolve = OnPostSolve;
    }

    /// <summary>The pairs that touch now (in no particular order).</summary>
    public List<ContactPair> Touching { get; } = new();

    /// <summary>The touching pairs with a side whose objects hold a component with a stay hook (in no particular
    /// order): only they may hear stays. Call <see cref="RefreshStayCandidates"/> before reading.</summary>
    public List<ContactPair> StayCandidates { get; } = new();

    /// <summary>Begins and ends not dispatched yet, in the order they happened.</summary>
    public List<ContactEvent> Events { get; } = new();

    /// <summary>Counts dispatches; a pair that began in the current one gets an enter, not a stay.</summary>
    public int SubStep { get; private set; }

    /// <summary>After a dispatch of the first <paramref name="dispatched"/> events: the rest wait for the next one.</summary>
    public void EndSubStep(int dispatched)
    {
        Events.RemoveRange(0, dispatched);
        _beganThisSubStep.Clear();
        _contacts.PostSolve = null;
        SubStep++;
    }

    /// <summary>
    /// A component with a contact hook was added: from now on the tracker listens, and the pairs that touch already
    /// count as begun before (they hear stays and ends, not begins).
    /// </summary>
    public void Listen()
    {
        if (_listening)
        {
            return;
        }

        _listening = true;
        _contacts.BeginContact = OnBeginContact;
        _contacts.EndContact = OnEndContact;
        var head = _world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (contact.IsTouching)
            {
                Track(contact, began: false);
            }
        }
    }

    /// <summary>An object took its first component with a stay hook: pairs that touch already may now hear stays.</summary>
    public void StayListenerAdded() => _stayCandidatesStale = true;

    public void RefreshStayCandidates()
    {
        if (!_stayCandidatesStale)
        {
            return;
        }

        _stayCandidatesStale = false;
        foreach (var pair in StayCandidates)
        {
            pair.StayIndex = -1;
        }

        StayCandidates.Clear();
        foreach (var pair in Touching)
        {
            OfferStays(pair);
        }
    }

    private bool OnBeginContact(Contact contact)
    {
        Track(contact, began: true);
        return true;
    }

    /// <param name="began">It began touching in this sub-step (else it touched before the tracker listened).</param>
    private void Track(Contact contact, bool began)
    {
        var fixtureA = contact.FixtureA;
        var fixtureB = contact.FixtureB;
        if (fixtureA.Tag is not Collider a || fixtureB.Tag is not Collider b)
        {
            return;
        }

        var key = Key(a, b);
        if (!_pairs.TryGetValue(key, out var pair))
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new ContactPair();
            var isTrigger = fixtureA.IsSensor || fixtureB.IsSensor;
            pair.Begin(a, b, isTrigger, began ? SubStep : -1);
            _pairs.Add(key, pair);
            pair.TouchingIndex = Touching.Count;
            Touching.Add(pair);
            OfferStays(pair);
            if (began)
            {
                var relativeVelocity = (fixtureB.Body.LinearVelocity - fixtureA.Body.LinearVelocity).ToNumerics();
                Events.Add(new ContactEvent(true, a, b, a.AttachedRigidbody, b.AttachedRigidbody, isTrigger, relativeVelocity, pair, pair.Generation));
            }
        }

        pair.Contacts.Add(new TrackedContact(contact));
        if (began)
        {
            _beganThisSubStep[contact] = pair;
            _contacts.PostSolve = _postSolve;
        }
    }

    private void OnEndContact(Contact contact)
    {
        var fixtureA = contact.FixtureA;
        var fixtureB = contact.FixtureB;
        if (fixtureA.Tag is not Collider a || fixtureB.Tag is not Collider b || !_pairs.TryGetValue(Key(a, b), out var pair))
        {
            return;
        }

        _beganThisSubStep.Remove(contact);
        var index = pair.IndexOf(contact);
        if (index >= 0)
        {
            pair.Contacts.RemoveAt(index);
        }

        if (pair.Contacts.Count > 0)
        {
            return;
        }

        _pairs.Remove(Key(a, b));
        var last = Touching[^1];
        Touching[pair.TouchingIndex] = last;
        last.TouchingIndex = pair.TouchingIndex;
        Touching.RemoveAt(Touching.Count - 1);
        if (pair.StayIndex >= 0)
        {
            var lastCandidate = StayCandidates[^1];
            StayCandidates[pair.StayIndex] = lastCandidate;
            lastCandidate.StayIndex = pair.StayIndex;
            StayCandidates.RemoveAt(StayCandidates.Count - 1);
        }

        var first = pair.First;
        var second = pair.Second;
        var relativeVelocity = second.BodyVelocity - first.BodyVelocity;
        Events.Add(new ContactEvent(false, first, second, first.AttachedRigidbody, second.AttachedRigidbody, pair.IsTrigger, relativeVelocity, null, 0));
        pair.Release();
        _pool.Push(pair);
    }

    /// <summary>The solver's impulses of contacts in their first sub-step, reported after each island solve.</summary>
    private void OnPostSolve(Contact contact, ContactVelocityConstraint constraint)
    {
        if (_beganThisSubStep.Count > 0 && _beganThisSubStep.TryGetValue(contact, out var pair))
        {
            pair.StoreImpulses(contact, constraint);
        }
    }

    private void OfferStays(ContactPair pair)
    {
        if (MayHearStays(pair.First) || MayHearStays(pair.Second))
        {
            pair.StayIndex = StayCandidates.Count;
            StayCandidates.Add(pair);
        }
    }

    /// <summary>The side's receivers: the collider's object and its body's object.</summary>
    private static bool MayHearStays(Collider collider) =>
        collider.GameObject.HasStayHooks || collider.AttachedRigidbody is { GameObject.HasStayHooks: true };

    private static long Key(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
