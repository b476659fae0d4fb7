/*
 * Checks how the shared pop-ups behave when requests, answers and presses outside them follow one
 * another. The tests call the boxes' open methods directly, let the transition play and press the
 * widgets, then look at the recorded answers and at whether the UI still shows the pop-up. A box's
 * own `isOpen` and the UI's view of a showing pop-up are separate states and can differ.
 */
using FGUI;
using FGUI.Entity.UI;

namespace Game.Tests.screens;

public sealed class PopupTests : ScreenTestBase
{
    public PopupTests() => StartAtTitle();

    [Fact]
    public void A_yes_no_question_with_a_yes_action_only_is_hidden_by_no_and_does_nothing_else()
    {
        var answers = new List<string>();
        // The null stands for no action on "no": the press must still hide the pop-up and must not
        // fail.
        FGUIConstant.SelectPopupBox!.OpenSelect("确定吗？", () => answers.Add("yes"), null);
        Host.RunFrames(BoxFrames);

        Click("SelectPopupBox/no");

        Assert.Empty(answers);
        Assert.False(Host.Runtime.Ui.IsPopupShowing(FGUIConstant.SelectPopupBox.component));
    }

    [Fact]
    public void A_second_request_replaces_the_texts_and_actions_of_the_first()
    {
        var answers = new List<string>();
        var popup = FGUIConstant.AssetsPopupBox!;
        popup.OpenSelect("红鸟", "第一只鸟", () => answers.Add("first"), () => answers.Add("first no"));
        Host.RunFrames(BoxFrames);
        // Asked while the first request is still showing and unanswered; its actions must be
        // dropped, not queued or called as well.
        popup.OpenSelect("黄鸟", "第二只鸟", () => answers.Add("second"), null);
        Host.RunFrames(BoxFrames);

        Assert.Equal("黄鸟", Shown(Ui.Find("AssetsPopupBox/title")));
        Click("AssetsPopupBox/unlock");

        Assert.Equal(["second"], answers);
    }

    [Fact]
    public void The_pop_up_hides_before_its_action_so_an_action_can_show_another_one()
    {
        var select = FGUIConstant.SelectPopupBox!;
        // The action opens another pop-up from within the press on "yes", and that one must
        // survive the hiding of the question.
        select.OpenSelect("继续？", () => FGUIConstant.TextPopupBox!.OpenText("好的"), null);
        Host.RunFrames(BoxFrames);

        Click("SelectPopupBox/yes");

        Assert.False(Host.Runtime.Ui.IsPopupShowing(select.component));
        Assert.True(Host.Runtime.Ui.IsPopupShowing(FGUIConstant.TextPopupBox!.component));
        Assert.Equal("好的", Shown(Ui.Find("TextPopupBox/text")));
    }

    [Fact]
    public void A_text_pop_up_hidden_by_a_press_outside_shows_again_with_the_next_text_while_it_still_counts_as_open()
    {
        var text = FGUIConstant.TextPopupBox!;
        text.OpenText("一");
        Host.RunFrames(BoxFrames);
        Ui.Click("TitleBox/exit");
        Assert.False(Host.Runtime.Ui.IsPopupShowing(text.component));
        // The press outside hides the component without closing the box, so an `OpenText` that
        // returned early on `isOpen` would never show the second text.
        Assert.True(text.isOpen);

        text.OpenText("二");

        Assert.True(Host.Runtime.Ui.IsPopupShowing(text.component));
        Assert.Equal("二", Shown(Ui.Find("TextPopupBox/text")));
    }
}
