/*
 * Asks the score and damage boxes for marks and checks which ones appear, for how long and in what
 * drawing order. Marks counts the active items under "PoolUI", and the tests compare a count from
 * before the request with one from after it, so marks already on screen do not disturb the result.
 */
using FGUI;
using Save.Constant;

namespace Game.Tests.screens;

public sealed class BattleMarksTests : ScreenTestBase
{
    /// <summary>
    /// The order turns round between the columns: the settings name damage first, the counts name
    /// score first. So false, true, false, 1, 0 means a score mark and no damage mark. lowMode2
    /// overrides both settings.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, 1, 1)]
    [InlineData(false, true, false, 1, 0)]
    [InlineData(true, false, false, 0, 1)]
    [InlineData(true, true, true, 0, 0)]
    public void Score_and_damage_marks_follow_their_display_settings_and_the_lowest_quality_mode(bool displayDamage, bool displayScore, bool lowMode2, int scores, int damages)
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        var menu = SaveDataConstant.GameMenuData;
        (menu.displayDamage, menu.displayScore, menu.lowMode2) = (displayDamage, displayScore, lowMode2);
        var marksBefore = Marks();

        FGUIConstant.ScoreBox!.CreateScoreIcon(3f, 2f, "Sprites/Score/Bird1/500");
        FGUIConstant.DamageBox!.CreateDamage(3f, 2f, 12);

        Assert.Equal((marksBefore.Scores + scores, marksBefore.Damages + damages), Marks());
        // After 90 frames the marks must have left the count again, which they do when their items
        // are no longer active.
        Host.RunFrames(90);
        Assert.Equal(marksBefore, Marks());
    }

    [Fact]
    public void Marks_asked_for_while_their_boxes_are_closed_are_dropped()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        FGUIConstant.DamageBox!.Close();
        var before = Marks();

        FGUIConstant.DamageBox.CreateDamage(0f, 0f, 5);

        Assert.Equal(before, Marks());
    }

    [Fact]
    public void Score_and_damage_marks_sort_on_the_effects_layer_above_the_usual_effects()
    {
        StartAtTitle();
        StartAreaOneLevel(1);
        FGUIConstant.ScoreBox!.CreateScoreIcon(3f, 2f, "Sprites/Score/Bird1/500");
        FGUIConstant.DamageBox!.CreateDamage(3f, 2f, 12);
        // The rival panel sits on the same layer with its sorting order left at the default, so
        // the marks can come out above it only through their order of 10.
        var effect = new Engine.GameObject("Effect");
        effect.AddComponent<Engine.Rendering.SortingGroup>().SortingLayer = "Effect";
        var effectPanel = effect.AddComponent<Engine.UI.UiPanel>();

        // Inactive children are left out, because only items on show have to sort correctly.
        foreach (var item in Engine.GameObject.Find("PoolUI")!.Transform.Children.Where(static child => child.GameObject.ActiveSelf))
        {
            var group = item.GameObject.GetComponent<Engine.Rendering.SortingGroup>()!;
            Assert.Equal(("Effect", 10), (group.SortingLayer, group.SortingOrder));
            // A positive result puts the mark after the effect's panel in drawing order, and so on
            // top of it.
            Assert.True(Engine.UI.UiPanel.CompareDrawOrder(item.GameObject.GetComponent<Engine.UI.UiPanel>()!, effectPanel) > 0);
        }
    }

    /// <summary>The shown score and damage items under "PoolUI".</summary>
    private static (int Scores, int Damages) Marks()
    {
        // Both counts need the item's name and its active state to match, so an inactive item
        // under the pool does not count as a mark.
        var pool = Engine.GameObject.Find("PoolUI")!.Transform.Children;
        return (pool.Count(static child => child.GameObject is { Name: "ScoreItem", ActiveSelf: true }),
                pool.Count(static child => child.GameObject is { Name: "DamageItem", ActiveSelf: true }));
    }
}
