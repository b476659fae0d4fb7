/*
 * Flies a weightless bird into shipped portal templates and watches what the portals do to it,
 * then checks how portals change as turns start. Portal places a template and enlists it in the
 * battle, and FlyingBird prepares a bird that can enter one. The tests that expect a passage call
 * AddBuffManager first, then wait for the entry portal to become unavailable and for the portal's
 * entry to leave the bird's gravity list. Entry lies in the bird's path; Partner is well away from
 * it, so the final position shows which portal let the bird go.
 */
using System.Numerics;
using Bird.Entity;
using Bird.Enum;
using Building.Entity;
using Engine;
using Game.Startup;
using Game.Tests.birds;
using Quarnel.BuffSystem;
using Quarnel.BuffSystem.Manager;

namespace Game.Tests.bodies;

/// <summary>Portals: a launched bird goes through a pair, lone portals hold it in place, and portals rest and expire by turns.</summary>
public sealed class TerrainPortalTests : BirdTestBase
{
    private static readonly Vector2 Entry = new(0f, 0f);
    private static readonly Vector2 Partner = new(10f, 5f);

    [Fact]
    public void A_bird_through_a_portal_pair_leaves_by_the_other_portal_of_its_type_protected_and_as_fast_as_it_came()
    {
        AddBuffManager();
        var entry = Portal("Portal1", Entry);
        var partner = Portal("Portal1", Partner);
        var other = Portal("Portal2", new Vector2(5f, 5f));
        var bird = FlyingBird(new Vector2(-1.5f, 0f), new Vector2(4f, 0f));

        RunUntil(() => !entry.isAvailable);
        Host.RunFrames(5);
        // Sampled while the bird is still inside, since the invincibility belongs to the hold.
        var held = (bird.attr.isInvincible, bird.Rigidbody!.GravityScale);
        Host.RunUntil(() => !IsHeld(bird), 90);

        Assert.Equal((true, 0f), held);
        // Exact equality works because the run stops as soon as the hold ends, before the bird has
        // flown on from the portal.
        Assert.Equal(Partner, bird.Position);
        Assert.Equal(new Vector2(4f, 0f), bird.Rigidbody.Velocity);
        // Both portals of the pair are used up by one passage, while the Portal2 between them
        // stays available.
        Assert.Equal((false, false, true), (entry.isAvailable, partner.isAvailable, other.isAvailable));
    }

    [Fact]
    public void A_portal_without_a_partner_holds_the_bird_a_second_and_drops_it_where_it_went_in()
    {
        AddBuffManager();
        var lone = Portal("Portal1", Entry);
        Portal("Portal2", Partner);
        var bird = FlyingBird(new Vector2(-1.5f, 0f), new Vector2(4f, 0f));

        RunUntil(() => !lone.isAvailable);
        Host.RunUntil(() => !IsHeld(bird), 90);

        Assert.Equal(Entry, bird.Position);
    }

    [Fact]
    public void Used_portals_show_again_at_the_next_turn_start_and_a_portal_of_two_turns_goes_at_the_second()
    {
        var used = Portal("Portal1", Entry);
        var lasting = Portal("Portal2", Partner);
        // Two turns let the portal outlive the first StartTurn and go at the second, so its state
        // is captured between the two.
        lasting.turnCount = 2;
        Host.RunFrames(1);
        used.HidePortal();

        Battle.turnEntity.StartTurn();
        Host.RunFrames(1);
        var afterFirst = (used.isAvailable, lasting.IsAlive);
        Battle.turnEntity.StartTurn();
        Host.RunFrames(1);

        Assert.Equal((true, true), afterFirst);
        Assert.False(lasting.IsAlive);
    }

    [Fact]
    public void A_bird_that_is_not_flying_does_not_go_through()
    {
        var portal = Portal("Portal1", Entry);
        var bird = FlyingBird(new Vector2(-1.5f, 0f), new Vector2(4f, 0f));
        // FlyingBird left the bird in the launch state; only this differs from a bird that would
        // go through.
        bird.stateType = BirdState.End;

        // At 4 units a second, 45 frames cover about 3 units, enough to go from x = -1.5 past the
        // portal at 0.
        Host.RunFrames(45);

        Assert.True(portal.isAvailable);
    }

    /// <summary>
    /// Looks for the portal's own key, because FlyingBird has already set gravity to zero and the
    /// gravity scale alone would not tell a held bird from a flying one.
    /// </summary>
    private static bool IsHeld(BirdEntity bird) => bird.attr.gravityScaleValueList.Exists(entry => entry.key == PortalEntity.GravityKey);

    private PortalEntity Portal(string name, Vector2 position)
    {
        var portal = Runtime.Templates.Instantiate(Runtime.Templates.Load("Prefabs/Building/Special/" + name), null, new Vector3(position, 0f));
        Battle.Enlist(portal);
        return portal.GetComponent<PortalEntity>()!;
    }

    /// <summary>A bird past its first frame, on the flying layer in the launch state, moving at <paramref name="velocity"/> without gravity.</summary>
    private TestBird FlyingBird(Vector2 position, Vector2 velocity)
    {
        var bird = AddBird(position, configure: b => b.GameObject.AddComponent<BuffHandler>());
        Host.RunFrames(1);
        bird.GameObject.Layer = GameSetup.BirdLayer;
        bird.stateType = BirdState.Launch;
        bird.PushGravity("Test", 5, 0f, 0f);
        bird.Rigidbody!.Velocity = velocity;
        return bird;
    }

    private void AddBuffManager()
    {
        using (Runtime.BeginConstruction())
        {
            var obj = new GameObject("BuffManager");
            obj.AddComponent<BuffManager>().collectionPath = BuffTestBase.ShippedCollection;
            obj.AddComponent<BitBuffTagManager>().tagDataPath = BuffTestBase.ShippedTagData;
        }
    }
}
