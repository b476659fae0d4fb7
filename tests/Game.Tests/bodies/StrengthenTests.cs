/*
 * Builds a block and a pig as children of one level object that carries a building strengthening,
 * then compares the two. The multipliers are set and both children are created inside one
 * construction scope, and the block's InitAttr follows once that scope has closed. The pig starts
 * from the same mass and serves as the unchanged reference.
 */
using System.Numerics;
using Building.Entity;
using Engine;
using Engine.Physics;
using Pig.Entity;

namespace Game.Tests.bodies;

/// <summary>A level's strengthening of the bodies below it, applied when the level is created, before their set-up.</summary>
public sealed class StrengthenTests : BattleTestBase
{
    [Fact]
    public void Buildings_below_a_building_strengthening_take_its_health_drag_mass_and_gravity_and_pigs_do_not()
    {
        BuildingEntity block;
        PigEntity pig;
        using (Runtime.BeginConstruction())
        {
            var level = new GameObject("Level");
            var strengthen = level.AddComponent<BuildingStrengthenEntity>();
            (strengthen.healthMultiplier, strengthen.linearDragMultiplier, strengthen.massMultiplier) = (2f, 3f, 1.5f);
            (strengthen.useGravity, strengthen.gravity) = (true, 0.5f);
            block = Under<BuildingEntity>(level);
            pig = Under<PigEntity>(level);
        }

        block.InitAttr();

        var rigidbody = block.Rigidbody!;
        // From a start of 100 health, 0.1 drag and mass 2, the multipliers give 200, 0.3 and 3.
        // Gravity is not multiplied but replaced by 0.5.
        Assert.Equal((200f, 0.3f, 3f, 0.5f), (block.attr.maxHealth, rigidbody.LinearDrag, rigidbody.Mass, rigidbody.GravityScale));
        Assert.Equal((100f, 2f), (pig.attr.maxHealth, pig.Rigidbody!.Mass));
    }

    private static T Under<T>(GameObject level)
        where T : Component, new()
    {
        var obj = new GameObject(typeof(T).Name, level.Transform);
        var rigidbody = obj.AddComponent<Rigidbody>();
        (rigidbody.Mass, rigidbody.LinearDrag) = (2f, 0.1f);
        obj.AddComponent<BoxCollider>().Size = Vector2.One;
        return obj.AddComponent<T>();
    }
}
