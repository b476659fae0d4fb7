/*
 * Builds birds under different game modes, stars and permanent levels and reads the attributes
 * they end up with. The mode and the level are static state read while a bird is set up, so a test
 * has to write them before it calls AddBird.
 */
using System.Numerics;
using Game.Constant;
using Game.Enum;
using Save.Constant;
using Save.Static;

namespace Game.Tests.birds;

/// <summary>The bird's attributes by star and permanent level, by mode of play.</summary>
public sealed class BirdSetUpTests : BirdTestBase
{
    public BirdSetUpTests() => SaveDataStatic.LoadAll();

    /// <summary>
    /// Star 3 is the neutral row, with 100 health and 2 charges. The last two rows use high stars
    /// in other modes and still get those neutral numbers.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Area, 1, 50f, 2f)]
    [InlineData(GameMode.Area, 2, 80f, 2f)]
    [InlineData(GameMode.Area, 3, 100f, 2f)]
    [InlineData(GameMode.Area, 4, 150f, 2f)]
    [InlineData(GameMode.Tower, 5, 300f, 3f)]
    [InlineData(GameMode.Area, 6, 1000f, 10f)]
    [InlineData(GameMode.EditorMap, 6, 100f, 2f)]
    [InlineData(GameMode.Title, 5, 100f, 2f)]
    public void The_star_scales_health_and_adds_charges_only_in_area_and_tower_battles(GameMode mode, int star, float health, float charges)
    {
        GameConstant.GameMode = mode;

        var bird = AddBird(Vector2.Zero, star);

        Assert.Equal((health, health), (bird.attr.maxHealth, bird.attr.currentHealth));
        Assert.Equal(charges, bird.SkillAttr!.count);
        Assert.Equal(charges, bird.defaultAttr.skillAttr!.count);
    }

    [Fact]
    public void The_permanent_level_raises_health_and_every_skill_value_by_a_fifth_of_a_percent_a_level()
    {
        GameConstant.GameMode = GameMode.Area;
        // Level 50 at 0.2 percent a level is 10 percent, so 100 health becomes 110, the star 3
        // value 30 becomes 33 and the base value 11.
        SaveDataConstant.ValueShopData.birdLevelDic[1] = 50;
        var template = new List<float> { 10f, 20f, 30f, 40f, 50f, 60f };

        var bird = AddBird(Vector2.Zero, 3, b => b.attr.skillAttr!.valueList[0].starValueList = template);

        Assert.Equal(110f, bird.attr.maxHealth, 3);
        Assert.Equal(33f, bird.SkillAttr!.GetValue(0, 3), 3);
        Assert.Equal(11f, bird.SkillAttr.valueList[0].baseValue, 3);
        // The raise must land in the bird's own copy of the list; written into the shared one, it
        // would be applied again to the next bird built from it.
        Assert.Equal(30f, template[2]);
    }

    [Fact]
    public void A_reset_gives_a_fresh_idle_body_with_full_charges()
    {
        var bird = AddBird(Vector2.Zero);
        // Spends both charges, so the 2 expected below can only come from the reset.
        bird.SkillAttr!.ChangeCount(-2f);
        bird.launchTime = 3f;
        bird.isCollision = true;

        bird.Reset();

        Assert.Equal((2f, 0f, false), (bird.SkillAttr!.count, bird.launchTime, bird.isCollision));
    }
}
