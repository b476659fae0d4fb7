using Engine.Mathematics;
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

    /// <summary>The seconds are drawn over the prop's badge, whose colour is any rank's, so they carry their own contrast.</summary>
    [Theory]
    [InlineData("click")]
    [InlineData("activate")]
    [InlineData("disable")]
    public void The_seconds_are_light_with_a_dark_outline(string button)
    {
        var time = Box.component.GetChild<UiComponent>(button)!.GetChild<UiText>("time")!;

        Assert.True(Lightness(time.Color) > 0.9f, $"{button}'s seconds are {time.Color}");
        Assert.True(time.Outline is { } outline && Lightness(outline) < 0.2f, $"{button}'s seconds have the outline {time.Outline}");
    }

    private static float Lightness(Color colour) => (colour.R + colour.G + colour.B) / 3f;

    private static List<string> VisibleButtons() =>
        [.. new[] { "click", "activate", "disable" }.Where(name => Box.component.GetChild(name)!.Visible)];
}
