using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Benchmarks;

/// <summary>
/// One touching contact of the game's world between two captured bodies, as the bare world restores it: which
/// fixtures (by body and fixture place in the capture, and shape child) and the manifold the solver warm-starts from.
/// </summary>
public sealed record ContactSpec(int BodyA, int FixtureA, int ChildA, int BodyB, int FixtureB, int ChildB, Manifold Manifold)
{
    /// <summary>The touching contacts of <paramref name="bodies"/> among themselves, each once.</summary>
    public static List<ContactSpec> Of(IReadOnlyList<Body> bodies)
    {
        var places = new Dictionary<Body, int>();
        for (var i = 0; i < bodies.Count; i++)
        {
            places[bodies[i]] = i;
        }

        var contacts = new List<ContactSpec>();
        foreach (var body in bodies)
        {
            for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            {
                var contact = edge.Contact;
                if (contact.FixtureA.Body == body && contact.IsTouching && places.TryGetValue(contact.FixtureB.Body, out var other))
                {
                    contacts.Add(new ContactSpec(
                        places[body], body.FixtureList.IndexOf(contact.FixtureA), contact.ChildIndexA,
                        other, contact.FixtureB.Body.FixtureList.IndexOf(contact.FixtureB), contact.ChildIndexB, contact.Manifold));
                }
            }
        }

        return contacts;
    }

    /// <summary>Makes the matching contact of the bare world touch with this manifold.</summary>
    /// <exception cref="InvalidOperationException">The bare world has no contact that pairs the fixtures the same way round.</exception>
    public void RestoreIn(IReadOnlyList<Body> bodies)
    {
        var fixtureA = bodies[BodyA].FixtureList[FixtureA];
        var fixtureB = bodies[BodyB].FixtureList[FixtureB];
        for (var edge = bodies[BodyA].ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.FixtureA == fixtureA && contact.FixtureB == fixtureB && contact.ChildIndexA == ChildA && contact.ChildIndexB == ChildB)
            {
                contact.Manifold = Manifold;
                contact.IsTouching = true;
                return;
            }
        }

        throw new InvalidOperationException($"The bare world has no contact of body {BodyA} on body {BodyB} as the game's world has.");
    }
}
