/*
 * Loads a crate and a floor from JSON templates, lets the one fall on the other, and checks both
 * the values copied into the components and the way they act. The fixture owns the host and is
 * disposed with the test class. The floor must be instantiated so that it is there when the crate
 * comes down.
 */
using Engine.Physics;
using Engine.Tests.Templates;

namespace Engine.Tests.Physics;

/// <summary>Bodies and colliders authored in templates: every setting is a property a template can set.</summary>
[Collection(PhysicsCollection.Name)]
public sealed class PhysicsTemplateTests : IDisposable
{
    /// <summary>
    /// The crate's outline has its flat bottom at y = −0.5 and a peak at 0.8, so it rests with its
    /// centre 0.5 above the floor line. The mask 512 is 1 &lt;&lt; 9, which leaves the floor's
    /// layer alone.
    /// </summary>
    private readonly TemplateFixture _assets = new TemplateFixture()
        .With("Prefabs/Crate", """
            {
              "name": "Crate", "layer": 8, "position": [0, 3],
              "components": [
                { "type": "Rigidbody", "fields": { "BodyType": "Dynamic", "Mass": 2.5, "LinearDrag": 0.1, "AngularDrag": 0.2,
                    "GravityScale": 1, "FreezeRotation": true, "ExcludeLayers": 512, "Velocity": [1, 0] } },
                { "type": "PolygonCollider", "fields": { "Points": [[-0.5, -0.5], [0.5, -0.5], [0.5, 0.5], [0, 0.8], [-0.5, 0.5]],
                    "Friction": 0.6, "Bounciness": 0.1, "Density": 2 } },
                { "type": "CircleCollider", "fields": { "Radius": 0.25, "Offset": [0, 1], "IsTrigger": true } }
              ]
            }
            """)
        .With("Prefabs/Floor", """
            {
              "name": "Floor",
              "components": [ { "type": "EdgeCollider", "fields": { "Points": [[-10, 0], [10, 0]] } } ]
            }
            """);

    public void Dispose() => _assets.Dispose();

    [Fact]
    public void A_templated_body_copies_its_settings_and_lands_on_a_templated_floor()
    {
        _assets.Instantiate("Prefabs/Floor");
        var crate = _assets.Instantiate("Prefabs/Crate");

        _assets.Host.RunFrames(120);

        var body = crate.GetComponent<Rigidbody>()!;
        // The authored mass holds although the polygon also carries a density.
        Assert.Equal(2.5f, body.Mass);
        Assert.Equal(1 << 9, body.ExcludeLayers);
        Assert.True(body.FreezeRotation);
        Assert.Equal(0.6f, crate.GetComponent<PolygonCollider>()!.Friction);
        Assert.True(crate.GetComponent<CircleCollider>()!.IsTrigger);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 1);
        // Only the authored velocity of 1 to the right can carry the crate sideways.
        Assert.True(crate.Transform.Position.X > 0.1f);
    }
}
