/*
 * Tests the skill record by itself, without a bird: how charges are counted, when a use is
 * allowed, how the cooldown runs, how values are looked up and what a copy takes over. The record
 * does not advance by itself here, so the cooldown test calls its update after each frame. The
 * host matters for its clock, whose time scale decides how much game time a frame brings.
 */
using Game.Entity;
using Skill.Entity.Bird;

namespace Game.Tests.bodies;

/// <summary>The skill record: charges, cooldown in game time, values by index and star, copies.</summary>
public sealed class BirdSkillAttrTests : BattleTestBase
{
    /// <summary>
    /// A loss larger than the count stops at 0 (2 - 3 gives 0, not -1), and a fraction of a charge
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData(2f, -3f, 0f)]
    [InlineData(1f, 2f, 3f)]
    [InlineData(0.5f, 0f, 0.5f)]
    public void Charges_never_fall_below_0(float count, float change, float left)
    {
        var skill = new BirdSkillAttr { count = count };

        skill.ChangeCount(change);

        Assert.Equal(left, skill.count);
    }

    [Theory]
    [InlineData(1f, false, true)]
    [InlineData(0.5f, false, false)]
    [InlineData(3f, true, false)]
    public void A_use_needs_a_whole_charge_and_no_cooldown(float count, bool cooling, bool usable) =>
        Assert.Equal(usable, new BirdSkillAttr { count = count, isCooldown = cooling }.IsCanUse());

    [Fact]
    public void A_cooldown_of_one_and_a_half_seconds_ends_at_the_frame_that_reaches_it_and_stands_still_while_paused()
    {
        // A sixteenth of a second is exact in binary, so 24 steps add up to exactly 1.5 and the
        // frame count cannot drift through rounding.
        Host.FrameTime = 0.0625f;
        var skill = new BirdSkillAttr { cooldownTime = 1.5f };
        skill.StartCoolDown();
        var frames = 0;

        // Thirty frames would be 1.875 s at normal speed, longer than the cooldown, so a timer
        // that ignored the pause would already have ended.
        Runtime.Clock.TimeScale = 0f;
        for (var i = 0; i < 30; i++)
        {
            Host.RunFrames(1);
            skill.Update();
        }

        Runtime.Clock.TimeScale = 1f;
        while (skill.isCooldown)
        {
            Host.RunFrames(1);
            skill.Update();
            frames++;
        }

        Assert.Equal(24, frames);
        Assert.Equal(0f, skill.cooldownTimer);
    }

    [Fact]
    public void Without_a_cooldown_time_a_use_leaves_the_skill_ready()
    {
        var skill = new BirdSkillAttr();

        skill.StartCoolDown();

        Assert.False(skill.isCooldown);
    }

    [Fact]
    public void A_value_index_past_the_list_throws_and_a_value_without_stars_is_its_base_for_every_star()
    {
        // The first entry has values for two stars and the second has none, which makes index 2
        // the first one out of range. Star 2 reads the second item of the star list, and an entry
        // without a list answers with its base value.
        var skill = new BirdSkillAttr { valueList = [new ValueEntity("a", "甲", 7f, [1f, 2f], false), new ValueEntity("b", "乙", 4f, null, false)] };

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => skill.GetValue(2, 1));

        Assert.Contains("index超出范围", error.Message);
        Assert.Equal((2f, 4f, 4f), (skill.GetValue(0, 2), skill.GetValue(1, 1), skill.GetValue(1, 6)));
    }

    [Fact]
    public void A_copy_of_a_cooling_record_is_ready_with_its_own_values_sharing_their_star_lists()
    {
        var stars = new List<float> { 1f, 2f };
        var skill = new BirdSkillAttr { count = 3f, cooldownTime = 2f, range = 4f, isUse = true, valueList = [new ValueEntity("a", "甲", 7f, stars, false)] };
        skill.StartCoolDown();

        var copy = new BirdSkillAttr(skill);
        // The entries are copied, so this does not reach the source. The star lists are shared, so
        // changing a list's items through one record shows in the other, and a separate value
        // needs a new list.
        copy.valueList[0].baseValue = 9f;

        Assert.Equal((3f, 2f, 4f), (copy.count, copy.cooldownTime, copy.range));
        Assert.Equal((false, false, 0f), (copy.isCooldown, copy.isUse, copy.cooldownTimer));
        Assert.Equal(7f, skill.valueList[0].baseValue);
        Assert.Same(stars, copy.valueList[0].starValueList);
    }
}
