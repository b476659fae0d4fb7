/*
 * These tests check the prop rules straight on prop components, without a battle. The constructor
 * starts the host, NewActive or OnObject puts a prop on an object of its own, and the test then
 * sets fields and calls the prop directly. No prop has had its start run until a frame passes, so
 * values set before the first Host.RunFrames are what the first calls see. Activations also need
 * their flight hook called each frame, which RunFlight does.
 */
using Engine;
using Game.Constant;
using Game.Entity;
using Game.Enum;
using Game.Tests.Support;
using Prop.Entity;
using Prop.Enum;
using Save.Constant;
using Save.Static;

namespace Game.Tests.props;

/// <summary>The prop framework: values by star, descriptions, uses of active props, the level boost and passive triggers.</summary>
public sealed class PropFrameworkTests : GameTestBase
{
    /// <summary>
    /// The test framework makes a new instance for each case, so each case begins with a host
    /// started here.
    /// </summary>
    public PropFrameworkTests()
    {
        StartHost();
    }

    [Fact]
    public void Values_are_read_at_the_props_count_as_star_and_a_plus_prop_reads_half_as_much_again()
    {
        var prop = NewActive(count: 1);
        // The star picks the entry of the star list: star 2 of 10, 20, 30 gives 20, and the plus
        // makes it 20 * 1.5 = 30. Range has only a base value of 3, which the plus raises to 4.5
        // in the same way.
        prop.number = 2;
        Assert.Equal(20f, prop.GetValue(0));
        prop.isPlus = true;
        Assert.Equal(30f, prop.GetValue(0));
        Assert.Equal(4.5f, prop.Range());

        // The kit prop has three values, so index 3 is the first one past the end.
        var failure = Assert.Throws<ArgumentOutOfRangeException>(() => prop.GetValue(3));
        Assert.StartsWith("index超出范围", failure.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Six texts are given. Star 9 is held at the sixth, star 0 reads the third, and -1 reads the
    /// first.
    /// </summary>
    [Theory]
    [InlineData(1, "一")]
    [InlineData(6, "六")]
    [InlineData(9, "六")]
    [InlineData(0, "三")]
    [InlineData(-1, "一")]
    public void The_description_by_star_takes_its_text_by_the_stars_rule(int star, string text)
    {
        var prop = NewActive(count: 1);
        prop.descList = ["一{0}", "二{0}", "三{0}", "四{0}", "五{0}", "六{0}"];
        // With a base value and no star list, the number filled into {0} is 5 at each star, so
        // only the text varies between cases.
        prop.valueList = [new ValueEntity { field = "power", baseValue = 5 }];
        prop.number = star;

        Assert.Equal(text + "[color=#00FF00]5[/color]", prop.Desc);
    }

    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "[color=#CCCCCC]低[/color]")]
    [InlineData(4, "[color=#FFFF00,#FF0000]超[/color]")]
    [InlineData(6, "")]
    public void The_rank_word_is_coloured_and_empty_outside_the_ranks(int rank, string word) =>
        Assert.Equal(word, PropEntity.GetRankStr(rank));

    [Fact]
    public void An_unlimited_prop_is_used_without_spending_and_a_last_use_spends_and_refuses_the_next()
    {
        var unlimited = NewActive(count: -1);
        unlimited.Use();
        // A count of -1 marks the prop as unlimited. Adding 5 must leave the mark alone, since a
        // result of 4 would turn it into a limited prop.
        unlimited.ChangeCount(5);
        Assert.Equal(-1, unlimited.count);

        var single = NewActive(count: 1);
        single.Use();
        Assert.Equal(0, single.count);
        // The use started a cooldown. Clearing it leaves the spent count as the reason for the
        // refusal.
        single.cooldownTime = 0f;
        Assert.False(single.CheckCount());
    }

    [Fact]
    public void A_prop_that_starts_without_a_unit_has_no_use_until_one_is_pushed()
    {
        var prop = NewActive(count: 2);
        // The count now depends on the star: two uses at star 1, three at star 2, and none at star
        // 0.
        prop.valueList[2] = new ValueEntity { field = "count", starValueList = [2f, 3f] };
        prop.number = 0;

        // The first frame runs the prop's start, which replaces the count of 2 given at creation
        // with the value for star 0.
        Host.RunFrames(1);
        Assert.Equal(0, prop.count);
        prop.Use();
        Assert.Equal(0, prop.count);

        prop.number = 2;
        // The count is filled again from the star list by the reset, and star 2 reads 3.
        prop.Reset();
        Assert.Equal(3, prop.count);
    }

    [Fact]
    public void A_use_while_cooling_down_or_aiming_changes_nothing()
    {
        var prop = NewActive(count: 3);
        // The first use takes the count from 3 to 2 and starts the cooldown, so the second call
        // finds it running and spends nothing.
        prop.cooldownTime = 2f;
        prop.Use();
        prop.Use();
        Assert.Equal(2, prop.count);

        // With the cooldown cleared, aiming alone has to block the use.
        prop.CooldownTimer = 0f;
        prop.isSpeedDown = true;
        prop.Use();
        Assert.Equal(2, prop.count);
    }

    [Fact]
    public void An_activation_runs_its_periods_and_a_second_use_ends_it_without_spending()
    {
        var prop = NewActive(count: 2);
        prop.useType = ActivePropUseType.Activation;
        prop.durationTime = 3f;
        prop.DurationTimer = 3f;

        prop.Use();
        Assert.True(prop.isActivate);
        // A period is paid for when it runs out, not when it starts. The 183 frames here pass the
        // 180 of one period, so the count falls from 2 to 1 and the next period begins at once.
        // The second run spends the last use and ends the activation.
        RunFlight(prop, seconds: 3.05f);
        Assert.Equal((1, true), (prop.count, prop.isActivate));
        RunFlight(prop, seconds: 3.05f);
        Assert.Equal((0, false), (prop.count, prop.isActivate));

        var other = NewActive(count: 2);
        other.useType = ActivePropUseType.Activation;
        other.durationTime = 3f;
        other.DurationTimer = 3f;
        other.Use();
        // Called within the first period, the second use switches the activation off before
        // anything was spent, so both uses remain.
        other.Use();
        Assert.Equal((2, false), (other.count, other.isActivate));

        var unlimited = NewActive(count: -1);
        unlimited.useType = ActivePropUseType.Activation;
        unlimited.durationTime = 1f;
        unlimited.DurationTimer = 1f;
        unlimited.Use();
        RunFlight(unlimited, seconds: 2.5f);
        Assert.Equal((-1, true), (unlimited.count, unlimited.isActivate));
        unlimited.Use();
        unlimited.Use();
        Assert.True(unlimited.isActivate);
    }

    [Fact]
    public void An_unlimited_activation_starts_period_after_period_and_stays_usable()
    {
        var prop = NewActive(count: -1);
        prop.useType = ActivePropUseType.Activation;
        prop.durationTime = 1f;
        prop.DurationTimer = 1f;

        prop.Use();
        // 210 frames go past the end of three one-second periods, and the count must still read -1
        // after each of them.
        RunFlight(prop, seconds: 3.5f);
        Assert.Equal((-1, true), (prop.count, prop.isActivate));
        // One call ends the running activation and the next starts another, so the prop is active
        // again afterwards.
        prop.Use();
        prop.Use();
        Assert.True(prop.isActivate);
    }

    [Theory]
    [InlineData(GameMode.Area, 50, 11f)]
    [InlineData(GameMode.Tower, 50, 11f)]
    [InlineData(GameMode.EditorMap, 50, 10f)]
    [InlineData(GameMode.Area, 0, 10f)]
    public void Each_permanent_level_adds_a_fifth_of_a_percent_in_area_and_tower_battles(GameMode mode, int level, float value)
    {
        SaveDataStatic.LoadAll();
        // The level is stored by rank and then id, so these keys must match the rank 1 and id 7
        // given to the prop below. Level 50 adds 50 * 0.2% = 10%, which turns 10 into 11.
        SaveDataConstant.ValueShopData.activePropLevelDic[1][7] = level;
        GameConstant.GameMode = mode;
        ActivePropEntity prop;
        // Rank, id and values are filled in before the scope closes, so they are in place when the
        // first frame runs the start.
        using (Host.Runtime.BeginConstruction())
        {
            prop = new GameObject("Prop").AddComponent<ActivePropEntity>();
            prop.rank = 1;
            prop.id = 7;
            prop.number = 1;
            prop.valueList = [new ValueEntity { field = "power", starValueList = [10f, 20f] }, new ValueEntity { field = "count", baseValue = 1 }];
        }

        Host.RunFrames(1);

        Assert.Equal(value, prop.GetValue(0), 4);
        // No count was set on the prop, so this 1 comes from its "count" value.
        Assert.Equal(1, prop.count);
    }

    [Fact]
    public void A_passive_prop_fires_as_often_as_its_count_allows()
    {
        var prop = OnObject(new PassivePropEntity { count = 2 });
        var fired = 0;
        prop.OnTriggerAction += () => fired++;

        for (var i = 0; i < 5; i++)
        {
            prop.Trigger();
        }

        Assert.Equal((2, 0), (fired, prop.count));
    }

    /// <summary>
    /// The count is given twice on purpose: the field serves tests that use the prop before any
    /// frame, and the "count" value is what the start and a reset read, so both agree.
    /// </summary>
    private ActivePropEntity NewActive(int count) => OnObject(new ActivePropEntity
    {
        count = count,
        number = 1,
        valueList =
        [
            new ValueEntity { field = "power", starValueList = [10f, 20f, 30f] },
            new ValueEntity { field = "range", baseValue = 3f },
            new ValueEntity { field = "count", baseValue = count },
        ],
    });

    /// <summary>The prop on an object of its own, as props always are; its start (and reset) has not run.</summary>
    private T OnObject<T>(T prop)
        where T : PropEntity
    {
        using (Host.Runtime.BeginConstruction())
        {
            return new GameObject("Prop").AddComponent(prop);
        }
    }

    /// <summary>Calls the flight's per-frame hook over <paramref name="seconds"/> of game time, a frame at a time.</summary>
    private void RunFlight(ActivePropEntity prop, float seconds)
    {
        // At 60 frames a second, a part of a frame is rounded up to a whole one: 2.5 seconds are
        // 150 frames.
        var frames = (int)MathF.Ceiling(seconds * 60f);
        for (var i = 0; i < frames; i++)
        {
            Host.RunFrames(1);
            prop.OnLaunchUpdate();
        }
    }
}
