/*
 * Checks which actions an answer or a finished line cuts in, and how a quiz reacts to a right or
 * wrong answer. The action tests bypass the scheduler's timing: Say creates and activates a line,
 * Answer settles it, and ImmediateHandles reads what landed in the immediate queue. The quiz tests
 * instead push the question through the scheduler and run frames, because the delay before the
 * reaction is what they measure. Actions are registered with the director before the answer that
 * should draw them.
 */
using Engine.Timing;
using Kesmar.Behavior;
using Kesmar.Entity;
using Kesmar.Entity.Handle;
using Kesmar.Enum;

namespace Game.Tests.rival;

/// <summary>The lines that make the rival act on an answer or at their end, and the quizzes' reactions.</summary>
public sealed class KesmarQuestionTests : RivalTestBase
{
    /// <summary>
    /// The same question leads to different actions by answer: 1000 gives 1500 on yes and 700 on
    /// no. The fixed lines have no answer, so their yes value is ignored and their time-out
    /// triggers the action.
    /// </summary>
    [Theory]
    [InlineData(SayType.Select, 1000, true, 1500)]
    [InlineData(SayType.Select, 1000, false, 700)]
    [InlineData(SayType.Select, 2800, false, 4400)]
    [InlineData(SayType.Fixed, 102, true, 3100)]
    [InlineData(SayType.Fixed, 203, true, 2800)]
    public void An_answer_or_a_fixed_lines_end_cuts_in_its_action(SayType type, int lineId, bool yes, int handleId)
    {
        StartHeldRival();
        AddHandle(handleId);
        var said = Say(type, lineId);

        Answer(said, yes);

        Assert.Equal([handleId], ImmediateHandles());
    }

    [Fact]
    public void An_answer_whose_action_was_used_up_cuts_in_nothing_and_one_without_an_action_only_its_follow_up()
    {
        StartHeldRival();
        AddHandle(1500, repeatable: false);
        // Drawing the action once uses it up, because it was added as not repeatable; the answer
        // below then finds nothing to cut in.
        Director.GetKesmarHandle(1500, false);

        Answer(Say(SayType.Select, 1000), yes: true);
        Assert.Empty(ImmediateHandles());

        AddHandle(100);
        Answer(Say(SayType.Select, 100), yes: false);
        Assert.Empty(ImmediateHandles());
    }

    [Fact]
    public void An_answer_with_several_actions_draws_each_of_them()
    {
        StartHeldRival();
        int[] ids = [2500, 2600, 2700, 4100];
        foreach (var id in ids)
        {
            AddHandle(id);
        }

        var drawn = new HashSet<int>();
        // With four actions and an even draw, one given action would be missed in all 60 asks with
        // a chance of 0.75 to the 60th, about 3 in 100 million.
        for (var ask = 0; ask < 60; ask++)
        {
            Answer(Say(SayType.Select, 1200), yes: true);
            drawn.UnionWith(ImmediateHandles());
            Scheduler.immediateQueue.Clear();
        }

        Assert.Equal(ids, drawn.Order());
    }

    /// <summary>
    /// The quiz claims more than two pigs were killed. With 3 kills yes is right and no is wrong;
    /// with 2 kills no is right. A time-out takes answer B, the no, because the quiz's
    /// defaultOption is false.
    /// </summary>
    [Theory]
    [InlineData(3, "key 1", GradeType.Good)]
    [InlineData(3, "key 2", GradeType.Bad)]
    [InlineData(2, "key 2", GradeType.Good)]
    [InlineData(3, "time-out to B", GradeType.Bad)]
    public void A_quiz_reacts_half_a_second_of_real_time_after_its_answer_even_in_slow_motion(int kills, string answer, GradeType expected)
    {
        StartHeldRival();
        AddLine(51, SayType.Effect, "答对了", GradeType.Good);
        AddLine(52, SayType.Effect, "答错了", GradeType.Bad);
        Battle.turnEntity.preTurnInfo.killPigCount = kills;
        var quiz = Quiz(limitTime: answer == "time-out to B" ? 0.1f : 0f);
        Scheduler.PushBehavior(quiz, NextTrigger.Immediate);
        Host.RunUntil(() => Scheduler.currentBehavior == quiz, 10, "the quiz is asked");
        // Slowed only once the quiz is current. Half a second of scaled time would now take 2 s of
        // real time, far outside the range asserted below, so a delay on the wrong clock fails.
        Time.TimeScale = 0.25f;
        var clock = Host.Runtime.Clock;
        switch (answer)
        {
            case "key 1":
                quiz.sayFunction!.SelectYes();
                break;
            case "key 2":
                quiz.sayFunction!.SelectNo();
                break;
            default:
                Host.RunUntil(() => quiz.sayFunction!.selected, 60, "the quiz times out");
                break;
        }

        var answered = clock.UnscaledTime;
        Host.RunUntil(() => Scheduler.currentSayEntity?.type == SayType.Effect, 120, "the rival reacts");

        Assert.Equal(expected, Scheduler.currentSayEntity!.gradeType);
        Assert.InRange(clock.UnscaledTime - answered, 0.5, 0.5 + (3 * Host.FrameTime));
    }

    [Fact]
    public void A_quiz_answered_just_before_the_rival_dies_reacts_with_nothing()
    {
        StartHeldRival();
        AddLine(51, SayType.Effect, "答对了", GradeType.Good);
        var quiz = Quiz(limitTime: 0f);
        Scheduler.PushBehavior(quiz, NextTrigger.Immediate);
        Host.RunUntil(() => Scheduler.currentBehavior == quiz, 10, "the quiz is asked");

        quiz.sayFunction!.SelectNo();
        Director.kesmarBaseBody!.Death();
        // Sixty frames are about a second, twice the reaction delay, so a reaction still pending
        // after the death would have shown by now.
        Host.RunFrames(60);

        Assert.NotEqual(SayType.Effect, Scheduler.currentSayEntity?.type);
    }

    private static void AddHandle(int id, bool repeatable = true) =>
        Director.AddKesmarHandle(new KesmarHandleEntity { id = id, repeatable = repeatable });

    private static KesmarBehaviorEntity Quiz(float limitTime) => Scheduler.CreateTalk(new KesmarSayEntity
    {
        id = 10100,
        groupId = 10100,
        type = SayType.Select,
        content = "上一发你打倒了不止两只猪，对吧？",
        limitTime = limitTime,
        defaultOption = false,
        soundName = "none",
    })!;

    private static KesmarSayFunction Say(SayType type, int id)
    {
        // Built by the director without passing through the scheduler, so nothing activates the
        // line on its own; Activation must run before Answer.
        var said = Director.GetKesmarSayFunction(new KesmarSayEntity { id = id, groupId = id, type = type, content = "嘿", soundName = "none" })!;
        said.Activation();
        return said;
    }

    private static void Answer(KesmarSayFunction said, bool yes)
    {
        if (said.kesmarSayEntity.type != SayType.Select)
        {
            said.TimeOut();
        }
        else if (yes)
        {
            said.SelectYes();
        }
        else
        {
            said.SelectNo();
        }
    }

    /// <summary>
    /// Follow-up talks can share this queue and carry no action entity, so the filter on type has
    /// to come before the id is read.
    /// </summary>
    private static List<int> ImmediateHandles() =>
        Scheduler.immediateQueue.Where(static behavior => behavior.type == BehaviorType.Handle).Select(static behavior => behavior.handleEntity!.id).ToList();
}
