/*
 * Runs the battlefield queries of LevelUtils, and a few battle manager calls, against bodies
 * placed by hand instead of a loaded level. The constructor makes one LevelAssetManager; tests
 * fill its pig, bird and building lists through AddPig and AddBody, then call the static queries,
 * which read those lists. The order of adding matters, because ties go to the earlier body. Frames
 * are run just where a destroyed object has to disappear.
 */
using System.Numerics;
using Bird.Entity;
using Building.Entity;
using Engine;
using Engine.Physics;
using Engine.Rendering;
using Game.Tests.Support;
using Level.Manager;
using Level.Util;
using Pig.Entity;
using Pig.Enum;

namespace Game.Tests.battle;

/// <summary>The battlefield queries over an idle battle controller with bodies placed by hand.</summary>
public sealed class BattlefieldQueryTests : GameTestBase
{
    private readonly LevelAssetManager _battle;

    public BattlefieldQueryTests()
    {
        StartHost();
        using (Host.Runtime.BeginConstruction())
        {
            _battle = new GameObject("LevelManager").AddComponent<LevelAssetManager>();
            _battle.testMode.isShow = true;
        }
    }

    [Fact]
    public void The_nearest_pig_keeps_the_earlier_of_two_at_the_same_distance()
    {
        // Both pigs stand 2 units from the origin, so the order in the list is what decides.
        var first = AddPig(new Vector2(2, 0));
        AddPig(new Vector2(-2, 0));

        Assert.Same(first, LevelUtils.GetNearestPig(0, 0, -1));
    }

    [Fact]
    public void The_strongest_pig_counts_only_health_above_0()
    {
        // Two pigs at health 0 must give null rather than the first of them. Of the two later pigs
        // tied at 3, the earlier one wins.
        AddPig(Vector2.Zero, health: 0f);
        AddPig(Vector2.One, health: 0f);

        Assert.Null(LevelUtils.GetHealthMaxPig(-1));
        var strong = AddPig(new Vector2(5, 0), health: 3f);
        AddPig(new Vector2(6, 0), health: 3f);
        Assert.Same(strong, LevelUtils.GetHealthMaxPig(-1));
    }

    [Fact]
    public void A_random_pick_always_finds_the_one_match_among_many()
    {
        // The boss is one pig among 201. A pick that drew at random and then tested the type would
        // almost surely miss it within 20 draws, so the type has to be filtered before drawing.
        for (var i = 0; i < 200; i++)
        {
            AddPig(new Vector2(i, 0));
        }

        var boss = AddPig(new Vector2(-5, 0), type: PigType.Boss);

        for (var draw = 0; draw < 20; draw++)
        {
            Assert.Same(boss, LevelUtils.GetRandomPig((int)PigType.Boss));
        }
    }

    [Fact]
    public void A_random_bird_without_rare_birds_is_none_when_only_rare_ones_are_in_the_supply()
    {
        // With a number of 3 the bird passes the containZero filter, so its rarity alone decides
        // between null and a result.
        _battle.birdList.Add(AddBody<BirdEntity>(Vector2.Zero, bird => { bird.isRareBird = true; bird.number = 3; }));

        Assert.Null(LevelUtils.GetRandomBird(containZero: false, containRare: false));
        Assert.NotNull(LevelUtils.GetRandomBird(containZero: false, containRare: true));
    }

    [Fact]
    public void The_queue_offset_sums_the_gaps_of_the_birds_before_taking_the_default_for_none()
    {
        // A gap of 0 counts as the default 0.6, so three birds give 0.6 + 1 + 0.5 = 2.1. A fourth
        // place without a bird adds another 0.6 for 2.7, and place 0 has nothing before it.
        foreach (var gap in new[] { 0f, 1f, 0.5f })
        {
            _battle.birdList.Add(AddBody<BirdEntity>(Vector2.Zero, bird => bird.betweenDistance = gap));
        }

        Assert.Equal(2.1f, LevelUtils.GetBirdBetweenDistance(3), 5);
        Assert.Equal(2.7f, LevelUtils.GetBirdBetweenDistance(4), 5);
        Assert.Equal(0f, LevelUtils.GetBirdBetweenDistance(0));
    }

    [Fact]
    public void The_densest_spot_counts_each_cell_a_collider_reaches()
    {
        Assert.Equal(Vector2.Zero, LevelUtils.FindMostDense(1f, 72f));

        // The block spans 0.2 to 0.8 on both axes and so touches just the cell whose lower corner
        // is (0, 0). At x = 10.5 a block and a pig share one cell, and two colliders beat one,
        // giving (10, 0).
        var block = AddBody<BuildingEntity>(new Vector2(0.5f, 0.5f), size: new Vector2(0.6f, 0.6f));
        _battle.buildingList.Add(block);
        Assert.Equal(Vector2.Zero, LevelUtils.FindMostDense(1f, 72f));

        _battle.buildingList.Add(AddBody<BuildingEntity>(new Vector2(10.5f, 0.5f), size: new Vector2(0.6f, 0.6f)));
        AddPig(new Vector2(10.5f, 0.5f));
        Assert.Equal(new Vector2(10f, 0f), LevelUtils.FindMostDense(1f, 72f));
    }

    [Fact]
    public void Destroyed_pigs_and_parent_buildings_are_left_out()
    {
        var gone = AddPig(Vector2.Zero);
        var kept = AddPig(Vector2.One);
        gone.GameObject.Destroy();
        var parent = AddBody<BuildingEntity>(Vector2.Zero, building => building.isParentBuilding = true);
        _battle.buildingList.Add(parent);
        // Destroyed pigs are never taken out of pigList here; the query has to skip them itself.
        // The frame lets the destruction take effect first.
        Host.RunFrames(1);

        Assert.Equal([kept], LevelUtils.GetPigList(-1));
        Assert.Empty(LevelUtils.GetBuildingList(-1));
    }

    [Fact]
    public void Marking_an_author_twice_leaves_the_refined_list_as_it_was()
    {
        Save.Static.SaveDataStatic.LoadAll();

        // The call is a toggle: the first adds the author and the second takes the name out again.
        LevelUtils.SetRefined("作者");
        Assert.True(LevelUtils.IsRefined("作者"));
        LevelUtils.SetRefined("作者");
        Assert.False(LevelUtils.IsRefined("作者"));
    }

    [Fact]
    public void A_special_type_marks_the_body_and_its_parts_and_gives_its_material_only_when_it_changes()
    {
        _battle.lockMaterial = new Material { Name = "Lock" };
        _battle.defaultBodyMaterial = new Material { Name = "Normal" };
        var building = AddBody<BuildingEntity>(Vector2.Zero, b => b.GameObject.AddComponent<SpriteRenderer>());
        var renderer = building.GameObject.GetComponent<SpriteRenderer>()!;

        _battle.SetBodySpecialType(building, 2);
        Assert.Equal((2, "Lock"), (building.specialType, renderer.SharedMaterial!.Name));

        // Putting on a foreign material shows whether the next call writes at all: repeating type
        // 2 must leave "Own" alone, while the change to 6 gives the default material.
        renderer.SharedMaterial = new Material { Name = "Own" };
        _battle.SetBodySpecialType(building, 2);
        Assert.Equal("Own", renderer.SharedMaterial.Name);

        _battle.SetBodySpecialType(building, 6);
        Assert.Equal((6, "Normal"), (building.specialType, renderer.SharedMaterial.Name));
    }

    [Fact]
    public void Only_what_the_battle_placed_takes_part_in_it_down_to_the_parts_and_a_body_outside_dies_unnoticed()
    {
        var placed = AddBody<PigEntity>(Vector2.Zero);
        var part = AddBody<BuildingEntity>(Vector2.Zero);
        // The part is attached before AddPig, so the battle must reach it through its parent. The
        // loose pig is never added: its Battle stays null and its death raises no PigDied.
        part.Transform.SetParent(placed.Transform);
        var loose = AddBody<PigEntity>(Vector2.One);
        _battle.AddPig(placed);
        var died = new List<PigEntity>();
        _battle.Field.PigDied += died.Add;

        placed.Death();
        loose.Death();

        Assert.Equal((_battle, _battle, null), (placed.Battle, part.Battle, loose.Battle));
        Assert.Equal([placed], died);
    }

    /// <summary>
    /// Writes straight to pigList instead of calling the manager's AddPig, so the queries see the
    /// pig without the rest of the battle's placing.
    /// </summary>
    private PigEntity AddPig(Vector2 at, float health = 10f, PigType type = PigType.NoSkill)
    {
        var pig = AddBody<PigEntity>(at, p =>
        {
            p.pigType = type;
            p.attr.currentHealth = health;
        });
        _battle.pigList.Add(pig);
        return pig;
    }

    /// <summary>
    /// Builds the body inside one construction scope, with configure run before the scope closes,
    /// so its fields are set before any frame. The rigidbody is static so that nothing falls or
    /// gets pushed while frames run. Without a size the box is 0.5 square, reaching 0.25 to each
    /// side of the given point.
    /// </summary>
    private T AddBody<T>(Vector2 at, Action<T>? configure = null, Vector2? size = null)
        where T : Component, new()
    {
        using (Host.Runtime.BeginConstruction())
        {
            var obj = new GameObject(typeof(T).Name);
            obj.Transform.Position = new Vector3(at, 0f);
            obj.AddComponent<Rigidbody>().BodyType = RigidbodyType.Static;
            obj.AddComponent<BoxCollider>().Size = size ?? new Vector2(0.5f, 0.5f);
            var body = obj.AddComponent<T>();
            configure?.Invoke(body);
            return body;
        }
    }
}
