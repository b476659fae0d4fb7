/*
 * Covers using a skill, the text that describes it, and the ids under which a bird's magic is
 * registered. Small bird types defined at the end stand in the scene: one records its skill calls,
 * the other adds nothing and serves the description tests. Descriptions depend on the saved shop
 * levels, which the constructor reloads before each test.
 */
using System.Numerics;
using Game.Entity;
using Level.Static;
using Magic.Entity;
using Save.Constant;
using Save.Static;

namespace Game.Tests.birds;

/// <summary>The skill use order and aim, the descriptions and the bird magic ids.</summary>
public sealed class BirdSkillTests : BirdTestBase
{
    public BirdSkillTests() => SaveDataStatic.LoadAll();

    [Fact]
    public void A_use_spends_a_charge_aims_within_the_range_and_raises_its_event_before_the_skill()
    {
        // The attributes are set in the configure step, and InitAttr then runs on them before the
        // skill is used.
        var placed = AddBody<UsingBird>(Vector2.Zero, configure: (b, _) => b.attr.skillAttr = new() { count = 1f, range = 2f, cooldownTime = 1f });
        placed.InitAttr();
        var raised = 0;
        placed.OnUseSkillAction += () => raised++;

        PointAt(new Vector2(6f, 8f));
        placed.UseSkill();
        // The single charge is spent and the cooldown is running, so this second call must change
        // nothing.
        placed.UseSkill();

        Assert.Equal((0f, true, 1, 1), (placed.SkillAttr!.count, placed.SkillAttr.isCooldown, raised, placed.Uses));
        // The pointer is 10 away and the range is 2, so the aim keeps its direction and shrinks to
        // a fifth: (6, 8) becomes (1.2, 1.6).
        Assert.Equal(1.2f, placed.SkillAttr.mouseClickPosition.X, 2);
        Assert.Equal(1.6f, placed.SkillAttr.mouseClickPosition.Y, 2);
        Assert.True(placed.UsedWhileMarked);
    }

    [Fact]
    public void Half_a_charge_is_no_charge()
    {
        var bird = AddBody<UsingBird>(Vector2.Zero, configure: (b, _) => b.attr.skillAttr = new() { count = 0.5f });
        bird.InitAttr();

        bird.UseSkill();

        // The fraction is also left unspent: a refused use does not touch the count.
        Assert.Equal((0, 0.5f), (bird.Uses, bird.SkillAttr!.count));
    }

    /// <summary>
    /// Star 3 picks the third text and value. Star 0 gives the same result as star 3, and star 9 is
    /// held at the sixth entry.
    /// </summary>
    [Theory]
    [InlineData(3, "三星[color=#00FF00]30[/color]")]
    [InlineData(0, "三星[color=#00FF00]30[/color]")]
    [InlineData(9, "六星[color=#00FF00]60[/color]")]
    public void The_description_takes_the_text_and_values_of_the_star(int star, string text)
    {
        var bird = Described(star);

        Assert.Equal(text, bird.Desc);
    }

    [Fact]
    public void A_bird_the_shop_has_no_level_for_describes_itself_at_level_0()
    {
        var bird = Described(2);
        // With the key gone the lookup must fall back to level 0, which leaves the plain values 20
        // and 50. Desc1 uses the bird's own star, while Desc2 uses the star passed in.
        SaveDataConstant.ValueShopData.birdLevelDic.Remove(bird.id);

        Assert.Equal("二星[color=#00FF00]20[/color]", bird.Desc1);
        Assert.Equal("五星[color=#00FF00]50[/color]", bird.Desc2(5));
    }

    [Fact]
    public void The_shops_level_raises_the_described_values_and_cuts_whole_values()
    {
        var bird = Described(2);
        bird.SkillAttr!.valueList[0].isInt = true;
        SaveDataConstant.ValueShopData.birdLevelDic[bird.id] = 30;

        // Level 30 adds 6 percent, so 20 becomes 21.2, and the whole-number flag cuts it to 21.
        Assert.Equal("二星[color=#00FF00]21[/color]", bird.Desc1);
    }

    /// <summary>
    /// The id works out as 1000 + 100 * number + bird id, so bird 12 with number 3 gives 1000 + 300
    /// + 12 = 1312.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1001)]
    [InlineData(7, 0, 1007)]
    [InlineData(12, 3, 1312)]
    public void A_bird_magic_id_is_1_then_the_number_then_the_bird_id_in_two_digits(int birdId, int number, int magicId)
    {
        var bird = AddBird(Vector2.Zero, configure: b => b.id = birdId);

        Assert.Equal(magicId, bird.GetMagicId(number));
    }

    [Fact]
    public void Test_magic_comes_from_the_registry_and_never_for_ids_of_100_or_more()
    {
        var magic = new Engine.GameObject("Magic").AddComponent<TestMagic>();
        // The outer key 3 matches the first argument of the lookups below, and 1001 is the magic
        // id of bird 1 with number 0.
        LevelCommonStatic.magicPrefabDic[3] = new() { [1001] = magic };
        var bird = AddBird(Vector2.Zero);
        var rare = AddBird(Vector2.Zero, configure: b => b.id = 100);

        Assert.Same(magic, bird.TestGetMagicBird(3, 0));
        Assert.Null(rare.TestGetMagicBird(3, 0));
    }

    private TestBirdDescribed Described(int star)
    {
        var bird = AddBody<TestBirdDescribed>(Vector2.Zero, configure: (b, _) =>
        {
            b.id = 1;
            b.star = star;
            b.descList = ["一星{0}", "二星{0}", "三星{0}", "四星{0}", "五星{0}", "六星{0}"];
            // The six numbers belong to stars 1 to 6 in order, matching the six texts, whose {0}
            // receives the coloured value.
            b.attr.skillAttr = new() { valueList = [new ValueEntity("d", "伤害", 5f, [10f, 20f, 30f, 40f, 50f, 60f], false)] };
        });
        bird.InitAttr();
        return bird;
    }

    public sealed class TestBirdDescribed : Bird.Entity.BirdEntity
    {
    }

    public sealed class TestMagic : MagicBirdEntity
    {
    }

    /// <summary>A bird type whose skill records its calls and whether the record was marked used during them.</summary>
    public sealed class UsingBird : Bird.Entity.BirdEntity
    {
        public int Uses { get; private set; }

        public bool UsedWhileMarked { get; private set; }

        public override void OnUseSkill()
        {
            Uses++;
            // Read before the base call, so it shows the mark as it stood when the skill began.
            UsedWhileMarked = SkillAttr!.isUse;
            base.OnUseSkill();
        }
    }
}
