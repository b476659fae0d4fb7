using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Runs after each sub-step (the world is unlocked): hands the recorded begins and ends, then a stay for every pair
/// that touched before this sub-step and has a body awake (pairs of sleeping bodies are quiet), to the components of
/// both sides; only pairs with a side whose objects hold a stay hook are looked at for stays. A side's receivers are its collider's object and,
/// when the collider sits on a Rigidbody of another object, that object too; only enabled components on active, live
/// objects that override the hook hear it. One <see cref="Collision"/> is refilled for every call.
/// </summary>
internal sealed class ContactDispatcher
{
    private readonly ContactTracker _tracker;
    private readonly Collision _collision = new();
    private readonly List<(ContactPair Pair, int Generation)> _staying = new();

    public ContactDispatcher(ContactTracker tracker) => _tracker = tracker;

    /// <summary>Hooks may switch colliders off or deactivate objects: the ends that causes are appended and handed out
    /// in the same pass; ends caused by stay hooks wait for the next sub-step.</summary>
    public void Dispatch()
    {
        var events = _tracker.Events;
        var dispatched = 0;
        for (; dispatched < events.Count; dispatched++)
        {
            var e = events[dispatched];
            var pair = e.Began && e.Pair!.Generation == e.Generation ? e.Pair : null;
            if (e.IsTrigger)
            {
                var hook = e.Began ? HookSet.TriggerEnter : HookSet.TriggerExit;
                DeliverTrigger(hook, e.First, e.FirstBody, e.Second);
                DeliverTrigger(hook, e.Second, e.SecondBody, e.First);
            }
            else
            {
                var hook = e.Began ? HookSet.CollisionEnter : HookSet.CollisionExit;
                DeliverCollision(hook, e.First, e.FirstBody, e.Second, e.RelativeVelocity, pair, e.Began);
                DeliverCollision(hook, e.Second, e.SecondBody, e.First, -e.RelativeVelocity, pair, e.Began);
            }
        }

        DispatchStays();
        _tracker.EndSubStep(dispatched);
    }

    /// <summary>Hands a pointer press on <paramref name="collider"/> to its receivers.</summary>
    public static void DeliverPointerDown(Collider collider) =>
        DeliverToSide(HookSet.PointerDown, collider, collider.AttachedRigidbody, null, collider);

    private void DispatchStays()
    {
        var subStep = _tracker.SubStep;
        _tracker.RefreshStayCandidates();
        foreach (var pair in _tracker.StayCandidates)
        {
            if (pair.BeganInSubStep != subStep && pair.IsAwake)
            {
                _staying.Add((pair, pair.Generation));
            }
        }

        foreach (var (pair, generation) in _staying)
        {
            // A stay hook may have ended this pair (and its pooled object may serve another pair now).
            if (pair.Generation != generation)
            {
                continue;
            }

            var first = pair.First;
            var second = pair.Second;
            if (pair.IsTrigger)
            {
                DeliverTrigger(HookSet.TriggerStay, first, first.AttachedRigidbody, second);
                DeliverTrigger(HookSet.TriggerStay, second, second.AttachedRigidbody, first);
            }
            else
            {
                var relativeVelocity = second.BodyVelocity - first.BodyVelocity;
                DeliverCollision(HookSet.CollisionStay, first, first.AttachedRigidbody, second, relativeVelocity, pair, atBegin: false);
                DeliverCollision(HookSet.CollisionStay, second, second.AttachedRigidbody, first, -relativeVelocity, pair, atBegin: false);
            }
        }

        _staying.Clear();
    }

    private static void DeliverTrigger(HookSet hook, Collider own, Rigidbody? ownBody, Collider other) =>
        DeliverToSide(hook, own, ownBody, null, other);

    /// <param name="relativeVelocity">The other body's velocity minus this side's.</param>
    /// <param name="pair">Where the contact points come from; null when the pair has ended.</param>
    private void DeliverCollision(HookSet hook, Collider own, Rigidbody? ownBody, Collider other, Vector2 relativeVelocity, ContactPair? pair, bool atBegin)
    {
        if (!Listens(hook, own, ownBody))
        {
            return;
        }

        _collision.Reset(own, other, relativeVelocity);
        if (pair is not null)
        {
            AddContactPoints(pair, own, atBegin);
        }

        DeliverToSide(hook, own, ownBody, _collision, other);
    }

    /// <summary>Normals are turned to point from the other collider toward <paramref name="own"/>. A pair in its first
    /// sub-step reports the impulses the solver gave it then; later ones, the impulses kept on the contact.</summary>
    private void AddContactPoints(ContactPair pair, Collider own, bool atBegin)
    {
        foreach (var tracked in pair.Contacts)
        {
            var contact = tracked.Contact;
            var count = contact.Manifold.PointCount;
            if (count == 0)
            {
                continue;
            }

            contact.GetWorldManifold(out var aToB, out var points);
            var normal = contact.FixtureA.Tag == own ? -aToB.ToNumerics() : aToB.ToNumerics();
            var solverImpulses = atBegin && tracked.HasSolverImpulses;
            for (var i = 0; i < count; i++)
            {
                var impulse = solverImpulses
                    ? (i == 0 ? tracked.Impulse0 : tracked.Impulse1)
                    : contact.Manifold.Points[i].NormalImpulse;
                _collision.AddContact(new ContactPoint(points[i].ToNumerics(), normal, impulse));
            }
        }
    }

    private static bool Listens(HookSet hook, Collider own, Rigidbody? ownBody) =>
        Listens(hook, own.GameObject) || (ownBody is not null && ownBody.GameObject != own.GameObject && Listens(hook, ownBody.GameObject));

    private static bool Listens(HookSet hook, GameObject receiver)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if ((components[i].Hooks & hook) != 0 && components[i].IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    private static void DeliverToSide(HookSet hook, Collider own, Rigidbody? ownBody, Collision? collision, Collider other)
    {
        Deliver(hook, own.GameObject, collision, other);
        if (ownBody is not null && ownBody.GameObject != own.GameObject)
        {
            Deliver(hook, ownBody.GameObject, collision, other);
        }
    }

    /// <summary>Components added during the walk are reached too; ones switched off or destroyed are skipped.</summary>
    private static void Deliver(HookSet hook, GameObject receiver, Collision? collision, Collider other)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if ((component.Hooks & hook) == 0 || !component.IsActiveAndEnabled)
            {
                continue;
            }

            switch (hook)
            {
                case HookSet.CollisionEnter:
                    component.OnCollisionEnter(collision!);
                    break;
                case HookSet.CollisionStay:
                    component.OnCollisionStay(collision!);
                    break;
                case HookSet.CollisionExit:
                    component.OnCollisionExit(collision!);
                    break;
                case HookSet.TriggerEnter:
                    component.OnTriggerEnter(other);
                    break;
                case HookSet.TriggerStay:
                    component.OnTriggerStay(other);
                    break;
                case HookSet.TriggerExit:
                    component.OnTriggerExit(other);
                    break;
                case HookSet.PointerDown:
                    component.OnPointerDown();
                    break;
            }
        }
    }
}
