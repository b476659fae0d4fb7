/*
 * Checks how long a line shows and what an answer puts in the scheduler's queue. The duration rule
 * is called directly, while the answer tests register the follow-up lines, push a question as a
 * cut-in and run frames until those lines are said. Follow-ups are found by id, so AddLine comes
 * before the question is asked.
 */
using Engine.Input;
using Kesmar.Entity;
using Kesmar.Entity.Say;
using Kesmar.Enum;

namespace Game.Tests.rival;

/// <summary>The rival's lines: how long they show, and the order of what a question's answer queues.</summary>
public sealed class KesmarLineTests : RivalTestBase
{
    /// <summary>
    /// Ten characters at 0.2 s give 2 s; one character would give 0.2 s and is raised to 0.5 s. A
    /// custom time of 3 s wins even over a clip. The result is -1 when the clip sets the length,
    /// and also for a question with no time limit; a question with a limit lasts that limit.
    /// </summary>
    [Theory]
    [InlineData(SayType.Normal, "一二三四五六七八九十", -1f, 0f, false, 2f)]
    [InlineData(SayType.Normal, "嘿", -1f, 0f, false, 0.5f)]
    [InlineData(SayType.Custom, "嘿", 3f, 0f, true, 3f)]
    [InlineData(SayType.Normal, "有声音的话", -1f, 0f, true, -1f)]
    [InlineData(SayType.Select, "要不要?", -1f, 5f, false, 5f)]
    [InlineData(SayType.Select, "要不要?", -1f, 0f, false, -1f)]
    public void A_line_lasts_its_set_time_else_its_clip_else_a_fifth_of_a_second_per_character_and_at_least_half_a_second(
        SayType type, string content, float sayTime, float limitTime, bool hasClip, float expected)
    {
        var line = new KesmarSayEntity { type = type, content = content, sayTime = sayTime, limitTime = limitTime };

        Assert.Equal(expected, KesmarSayFunctionDefault.DurationOf(line, hasClip), 4);
    }

    [Theory]
    [InlineData(Key.Digit1, "答案甲")]
    [InlineData(Key.Digit2, "答案乙")]
    public void An_answer_queues_its_own_follow_up_before_the_questions_and_a_second_answer_does_nothing(Key key, string answerLine)
    {
        StartHeldRival();
        AddLine(21, SayType.Option, "答案甲");
        AddLine(22, SayType.Option, "答案乙");
        AddLine(23, SayType.Option, "问完了");
        var question = new KesmarSayEntity
        {
            id = 20,
            groupId = 20,
            type = SayType.Select,
            content = "你猜我猜不猜?",
            repeatable = true,
            soundName = "none",
            optionANext = new(NextBehaviorType.Talk, 21, SayType.Option, NextTrigger.Queue),
            optionBNext = new(NextBehaviorType.Talk, 22, SayType.Option, NextTrigger.Queue),
            next = new(NextBehaviorType.Talk, 23, SayType.Option, NextTrigger.Queue),
        };
        var asked = Scheduler.CreateTalk(question)!;
        Scheduler.PushBehavior(asked, NextTrigger.Immediate);
        Host.RunUntil(() => Scheduler.currentBehavior == asked, 10, "the question is asked");
        var said = new List<string>();
        // Subscribed only once the question is current, so the list holds the follow-ups and not
        // the question itself.
        Scheduler.OnTalkAction += () => said.Add(Scheduler.currentSayEntity!.content);

        PressKey(key);
        // The key has already answered, so neither call may count. After key 2, an accepted
        // SelectYes would bring in the line of the first answer and break the expected pair.
        asked.sayFunction!.SelectYes();
        asked.sayFunction.SelectNo();
        Host.RunUntil(() => said.Count == 2, 120, "both follow-ups are said");

        Assert.Equal([answerLine, "问完了"], said);
    }

    [Fact]
    public void A_question_that_times_out_takes_its_default_answer()
    {
        StartHeldRival();
        AddLine(31, SayType.Option, "默认的答案");
        var question = new KesmarSayEntity
        {
            id = 30,
            groupId = 30,
            type = SayType.Select,
            content = "快选!",
            limitTime = 1f,
            defaultOption = true,
            soundName = "none",
            optionANext = new(NextBehaviorType.Talk, 31, SayType.Option, NextTrigger.Queue),
        };
        var asked = Scheduler.CreateTalk(question)!;
        Scheduler.PushBehavior(asked, NextTrigger.Immediate);

        Host.RunUntil(() => Scheduler.currentSayEntity?.content == "默认的答案", 120, "the default answer's line is said");

        Assert.True(asked.sayFunction is not { IsAlive: true } || asked.sayFunction.selected);
    }
}
