using Engine.UI;
using FGUI;
using FGUI.Entity.UI;
using Game.Tests.battle;
using Game.Tests.Support;
using Prop.Enum;

namespace Game.Tests.props;

/// <summary>The prop button of a flight: the button of the prop's use, its uses left, its dial's seconds and the aiming bar.</summary>
public sealed class PropSkillBoxTests : BattleFlowTestBase
{
    /// <summary>The kit's level with the shipped screens, brought up by the title as the program does.</summary>
    public PropSkillBoxTests()
    {
        StartGame(Assets.CopyShippedResources(static path => !path.StartsWith("Prefabs/", StringComparison.Ordinal)).WriteKit().WriteKitLevel(1, birds: 5, pigs: 1));
        GameStart.ToTitle(Host);
    }

    private static PropSkillBoxEntity Box => FGUIConstant.PropSkillBox!;

    [Theory]
    [InlineData(12.3f, "12")]
    [InlineData(9.96f, "10.0")]
    [InlineData(0.04f, "0.0")]
    [InlineData(3.25f, "3.2")]
    public void Seconds_are_whole_from_ten_up_and_to_a_tenth_below(float seconds, string text) =>
        Assert.Equal(text, PropSkillBoxEntity.GetTimeStr(seconds));

    [Theory]
    [InlineData(ActivePropUseType.Click, 2, "click", "click")]
    [InlineData(ActivePropUseType.SpeedDown, -1, "click", "click")]
    [InlineData(ActivePropUseType.Activation, 2, "disable", "activate")]
    public void The_button_follows_the_use_and_an_unlimited_prop_shows_no_count(ActivePropUseType useType, int count, string before, string after)
    {
        StartAreaLevel(1);
        var prop = GiveShotActiveProp(useType, count);
        prop.cooldownTime = 4f;
        prop.durationTime = 3f;
        prop.DurationTimer = 3f;
        Battle.OpenBirdPropSkillButton();

        Assert.True(Box.isOpen);
        Assert.Equal(count != -1, Box.component.GetChild("count")!.Visible);
        Assert.Equal([before], VisibleButtons());

        prop.Use();
        Box.Update();
        Assert.Equal([after], VisibleButtons());
        var time = Box.component.GetChild<UiComponent>(after)!.GetChild<UiText>("time")!;
        Assert.True(time.Visible);
        if (useType == ActivePropUseType.SpeedDown)
        {
            Assert.True(Box.component.GetChild("speedDown")!.Visible);
        }
    }

    private static List<string> VisibleButtons() =>
        [.. new[] { "click", "activate", "disable" }.Where(name => Box.component.GetChild(name)!.Visible)];
}
