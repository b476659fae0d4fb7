/*
 * Checks what the rival's two speech boxes show for a line. Ask pushes the line as a cut-in and
 * waits for the caption to open; the tests then read the box's named children, and the question
 * test also clicks its buttons through a UI driver. The caption opens with the talk, while the
 * colour test opens the bubble itself.
 */
using Engine.Mathematics;
using Engine.UI;
using Engine.UI.Testing;
using FGUI;
using FGUI.Entity.UI;
using Kesmar.Entity;
using Kesmar.Enum;

namespace Game.Tests.rival;

/// <summary>
/// The rival's speech boxes: the caption the battle uses shows the line as text and a question's answers and
/// countdown; the bubble colours the line by its grade.
/// </summary>
public sealed class KesmarSayBoxTests : RivalTestBase
{
    private static UiComponent Caption => FGUIConstant.KesmarSayCaptionBox!.component;

    private static UiComponent Bubble => FGUIConstant.KesmarSayDialogBox!.component;

    /// <summary>
    /// The title is cut at the first bracket and the seconds are appended, so an earlier countdown
    /// is replaced rather than added to. A title with its own bracket loses the rest too: 好(的)吧
    /// becomes 好(0).
    /// </summary>
    [Theory]
    [InlineData("是", 4, "是(4)")]
    [InlineData("是(3)", 2, "是(2)")]
    [InlineData("好(的)吧", 0, "好(0)")]
    public void The_countdown_replaces_everything_from_the_first_bracket(string title, int seconds, string shown) =>
        Assert.Equal(shown, KesmarSayBoxView.WithCountdown(title, seconds));

    [Fact]
    public void A_question_shows_its_answers_counts_down_on_the_default_and_a_click_answers_it_once()
    {
        StartHeldRival();
        var question = Ask(new KesmarSayEntity
        {
            id = 40,
            groupId = 40,
            type = SayType.Select,
            content = "[color=#FF0000]敢不敢[/color]赌一把?",
            limitTime = 5.5f,
            optionATitle = "敢",
            optionBTitle = "不敢",
            soundName = "none",
        });

        // About 1.5 s of the 5.5 s limit pass, leaving about 4 s; the pattern below accepts 3 or 4
        // because a frame either way can change the digit. The countdown sits on the no button, as
        // defaultOption is left false.
        Host.RunFrames(90);
        var text = Caption.GetChildOrThrow<UiText>("text");
        var yes = Caption.GetChildOrThrow<UiButton>("yes");
        var no = Caption.GetChildOrThrow<UiButton>("no");
        var countdown = no.Title;
        var clicks = new UiTestDriver(Host);
        // The title was read before this click, while the countdown was still running. The second
        // click comes after the question is answered.
        clicks.Click(no);
        clicks.Click(yes);

        Assert.Equal(question.content, text.PlainText);
        Assert.True(yes.Visible && no.Visible);
        Assert.Equal("敢", yes.Title);
        Assert.Matches(@"^不敢\([34]\)$", countdown);
        Assert.True(Scheduler.currentSayFunction!.selected);
    }

    /// <summary>
    /// The last two rows are both neutral questions: 10100 is purple and 10101 keeps the neutral
    /// yellow, so being a question is not enough to turn a line purple.
    /// </summary>
    [Theory]
    [InlineData(GradeType.Good, SayType.Normal, 7, 0.5f, 1f, 0.5f)]
    [InlineData(GradeType.Bad, SayType.Effect, 7, 1f, 0.5f, 0.5f)]
    [InlineData(GradeType.Neutral, SayType.Select, 10100, 0.7f, 0f, 0.7f)]
    [InlineData(GradeType.Neutral, SayType.Select, 10101, 1f, 1f, 0.4f)]
    public void A_line_is_coloured_by_its_grade_and_a_quiz_is_purple(GradeType grade, SayType type, int group, float r, float g, float b)
    {
        StartHeldRival();

        Ask(new KesmarSayEntity { id = group, groupId = group, type = type, content = "看招", gradeType = grade, soundName = "none" });
        FGUIConstant.KesmarSayDialogBox!.Open();

        Assert.Equal(new Color(r, g, b, 1f), Bubble.GetChildOrThrow<UiText>("text").Color);
        Assert.Equal(type == SayType.Select, Bubble.GetChildOrThrow<UiButton>("yes").Visible);
    }

    private KesmarSayEntity Ask(KesmarSayEntity line)
    {
        var talk = Scheduler.CreateTalk(line)!;
        Scheduler.PushBehavior(talk, NextTrigger.Immediate);
        Host.RunUntil(() => FGUIConstant.KesmarSayCaptionBox!.isOpen, 10, "the caption opens");
        return line;
    }
}
