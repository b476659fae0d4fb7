/*
 * Checks how buildings and pigs derive their numbers when they are set up, and how they then lose
 * health, change sprite and die. A test first creates the body, then sets material, scale, type or
 * attack, and calls the set-up last, because the results are worked out from those inputs. Most
 * tests read the outcome at once, and the death test runs one frame to see the object removed.
 */
using System.Numerics;
using BirdCommon.Entity;
using Building.Entity;
using Engine.Rendering;
using Game.Constant;
using Pig.Entity;
using Pig.Enum;

namespace Game.Tests.bodies;

/// <summary>Health, mass, attack and score of buildings and pigs by material, size, difficulty and special type; damage sprites.</summary>
public sealed class BodySetUpTests : BattleTestBase
{
    /// <summary>
    /// The body starts with mass 2. At scale 1, material 3 brings it to 1.5 and material 4 to 4.
    /// Health at scale 1 is 80 at difficulty 1 and 130 at difficulty 3, and the rows with other
    /// scales show size acting on both numbers.
    /// </summary>
    [Theory]
    [InlineData(2, 3f, 4, 6f, 320f)]
    [InlineData(3, 1f, 1, 1.5f, 80f)]
    [InlineData(4, 1f, 3, 4f, 130f)]
    [InlineData(1, 0.55f, 2, 1.2f, 60f)]
    public void A_building_takes_mass_by_material_and_size_and_health_by_difficulty_and_size(int material, float scale, int difficulty, float mass, float health)
    {
        // Set before the body exists, so whatever reads the difficulty during creation or set-up
        // sees this value.
        GameConstant.Difficulty = difficulty;
        var block = AddBody<BuildingEntity>(Vector2.Zero, mass: 2f);
        block.buildingTypeIndex = material;
        block.Transform.LocalScale = new Vector2(scale, scale);

        block.InitAttr();

        Assert.Equal(mass, block.attr.mass, 3);
        Assert.Equal(mass, block.Rigidbody!.Mass, 3);
        Assert.Equal(health, block.attr.maxHealth, 2);
        Assert.Equal(health, block.attr.currentHealth, 2);
    }

    [Fact]
    public void A_fragile_building_starts_at_half_health_with_half_its_mass()
    {
        var block = AddBody<BuildingEntity>(Vector2.Zero, mass: 2f);
        block.specialType = BaseBody.SpecialFragile;

        block.InitAttr();

        // Maximum health stays at 100 and just the current health is halved, so the body starts
        // out damaged rather than smaller in health.
        Assert.Equal((100f, 50f, 1f), (block.attr.maxHealth, block.attr.currentHealth, block.Rigidbody!.Mass));
    }

    /// <summary>
    /// At scale 3 health becomes 166.67 and mass 5, but attack stays at 10. At scale 1 all three
    /// shrink by the same factor, so attack drops to 5.79.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5789f, 0.5789f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(3f, 1.6667f, 1f)]
    public void A_pig_scales_health_and_mass_around_scale_2_and_only_shrinks_its_attack(float scale, float factor, float attackFactor)
    {
        var pig = AddBody<PigEntity>(Vector2.Zero, mass: 3f);
        pig.attr.attack = 10f;
        pig.Transform.LocalScale = new Vector2(scale, scale);

        pig.InitAttr();

        Assert.Equal(100f * factor, pig.attr.maxHealth, 2);
        Assert.Equal(3f * factor, pig.Rigidbody!.Mass, 2);
        Assert.Equal(10f * attackFactor, pig.attr.attack, 2);
    }

    [Theory]
    [InlineData(PigType.Boss, 300)]
    [InlineData(PigType.HasSkill, 30)]
    [InlineData(PigType.NoSkill, 30)]
    public void A_boss_scores_300_and_any_other_pig_30(PigType type, int score)
    {
        var pig = AddBody<PigEntity>(Vector2.Zero);
        pig.pigType = type;

        pig.InitAttr();

        Assert.Equal(score, pig.score);
    }

    [Theory]
    [InlineData(70f, "Stage0")]
    [InlineData(50f, "Stage1")]
    [InlineData(0f, "Stage2")]
    public void Three_damage_sprites_show_by_the_health_third(float percent, string sprite)
    {
        // The renderer is added during construction, so it is there when the body wakes.
        var block = AddBody<BuildingEntity>(Vector2.Zero, configure: (b, _) => b.GameObject.AddComponent<SpriteRenderer>());
        block.imgList = ["Stage0", "Stage1", "Stage2"];
        block.InitAttr();

        // Health starts at 100, so the loss leaves exactly the wanted percentage. The row with 0
        // kills the block, and its last sprite can still be read because no frame has run to
        // remove it.
        block.ChangeHealth(-(100f - percent));

        Assert.Equal(sprite, block.SpriteRenderer!.Sprite);
    }

    /// <summary>
    /// The rows fit the share of health lost times the number of sprites, rounded down and capped
    /// at the last index. With 3 sprites, 0.67 left gives 0.99 and index 0, while 0.6666 left gives
    /// just over 1 and index 1. At 0 health the result 3 is capped to 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 3, 0)]
    [InlineData(0.67f, 3, 0)]
    [InlineData(0.6666f, 3, 1)]
    [InlineData(0.34f, 3, 1)]
    [InlineData(0.3333f, 3, 2)]
    [InlineData(0f, 3, 2)]
    [InlineData(0.2f, 1, 0)]
    [InlineData(0.3f, 4, 2)]
    public void The_damage_sprite_index_follows_the_share_of_health_left(float fraction, int count, int index) =>
        Assert.Equal(index, BaseBody.GetDamageSpriteIndex(fraction * 100f, 100f, count));

    [Fact]
    public void A_body_dies_once_with_its_event_and_is_removed_at_the_end_of_the_frame()
    {
        var block = AddBody<BuildingEntity>(Vector2.Zero);
        block.InitAttr();
        var deaths = 0;
        block.OnDeathAction += () => deaths++;

        // The first loss already kills. The second loss and the direct call must neither raise the
        // event again nor report a new death.
        block.ChangeHealth(-500f);
        block.ChangeHealth(-500f);
        var again = block.Death();
        Host.RunFrames(1);

        Assert.Equal((1, false, false), (deaths, again, block.GameObject.IsAlive));
    }

    [Fact]
    public void An_invincible_body_takes_no_loss_but_heals()
    {
        var block = AddBody<BuildingEntity>(Vector2.Zero);
        block.InitAttr();
        // Taken before invincibility is switched on, so the sum is 100 - 40 + 10 = 70, with the
        // loss of 30 ignored.
        block.ChangeHealth(-40f);
        block.attr.isInvincible = true;

        block.ChangeHealth(-30f);
        block.ChangeHealth(10f);

        Assert.Equal(70f, block.attr.currentHealth);
    }
}
