using Kesmar.Entity;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Builds a behaviour from a lookup of the director and queues it with the scheduler; a lookup that finds nothing queues nothing.</summary>
public static class KesmarBehaviorUtils
{
    /// <summary>Queues a talk of a line drawn from one group.</summary>
    public static void Talk(int groupId, SayType type, bool condition, NextTrigger trigger = NextTrigger.Queue) =>
        PushTalk(KesmarManager.Instance?.GetKesmarSay(groupId, type, condition), trigger);

    /// <summary>Queues a talk of a random line of one kind and grade.</summary>
    public static void Talk(SayType type, GradeType gradeType, NextTrigger trigger = NextTrigger.Queue) =>
        PushTalk(KesmarManager.Instance?.GetRandomKesmarSay(type, gradeType), trigger);

    /// <summary>Queues a talk of the line.</summary>
    public static void PushTalk(KesmarSayEntity? line, NextTrigger trigger)
    {
        if (KesmarBehaviorManager.Instance is { } scheduler)
        {
            scheduler.PushBehavior(scheduler.CreateTalk(line), trigger);
        }
    }

    /// <summary>Queues the action of an id.</summary>
    public static void Handle(int id, bool condition, NextTrigger trigger = NextTrigger.Queue)
    {
        if (KesmarBehaviorManager.Instance is { } scheduler)
        {
            scheduler.PushBehavior(scheduler.CreateHandle(KesmarManager.Instance?.GetKesmarHandle(id, condition)), trigger);
        }
    }

    /// <summary>
    /// Queues a line's or an answer's follow-up: a talk of a line of the group it names, or its action; nothing for an
    /// id of 0 or less, a follow-up of none, or a group or action that does not exist (or was used up).
    /// </summary>
    public static void Next(KesmarFollowUp followUp)
    {
        if (followUp.NextId <= 0)
        {
            return;
        }

        switch (followUp.BehaviorType)
        {
            case NextBehaviorType.Talk:
                Talk(followUp.NextId, followUp.SayType, false, followUp.Trigger);
                break;
            case NextBehaviorType.Handle:
                Handle(followUp.NextId, false, followUp.Trigger);
                break;
        }
    }
}
