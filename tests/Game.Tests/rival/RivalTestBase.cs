using Engine.Input;
using FGUI.Static;
using Game.Tests.battle;
using Kesmar.Behavior;
using Kesmar.Entity;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Game.Tests.rival;

/// <summary>
/// A battle of area 1 whose rival has only the lines the test gives it, and whose scheduler is held on a long wait
/// in the mode that chooses nothing, so a test queues and starts exactly what it means to.
/// </summary>
public abstract class RivalTestBase : BattleFlowTestBase
{
    protected static KesmarManager Director => KesmarManager.Instance!;

    protected static KesmarBehaviorManager Scheduler => KesmarBehaviorManager.Instance!;

    /// <summary>Starts the battle with the screen boxes, lets its script set the rival up, empties the rival's content and holds the scheduler on a wait of 1000 s.</summary>
    protected KesmarBehaviorEntity StartHeldRival()
    {
        StartGame();
        FGUIStatic.InitAwake();
        StartAreaLevel(1);
        Host.RunUntil(() => Battle.CurrentLevelKesmarSay is not null, StepFrames, "the level's script is made");
        Host.RunFrames(1);
        Director.ClearContent();
        Battle.CurrentLevelKesmarSay!.defaultSayQueue.Clear();
        Battle.CurrentLevelKesmarSay.isHasDefaultSay = false;
        Scheduler.assignBehaviorMode = AssignBehaviorMode.None;
        Scheduler.behaviorQueue.Clear();
        Scheduler.immediateQueue.Clear();
        Scheduler.predictionQueue.Clear();
        Scheduler.ForceEndCurrentBehavior();
        Host.RunUntil(() => Scheduler.currentBehaviorType == BehaviorType.None, 10, "the rival's first behaviour ends");
        var hold = Scheduler.CreateWait(1000f);
        Scheduler.PushBehavior(hold, NextTrigger.Queue);
        return hold;
    }

    /// <summary>Presses and lets go of a key, a frame each.</summary>
    protected void PressKey(Key key)
    {
        Host.Input.SetKey(key, true);
        Host.RunFrames(1);
        Host.Input.SetKey(key, false);
        Host.RunFrames(1);
    }

    /// <summary>A line of its own group, added to the rival's content.</summary>
    protected static KesmarSayEntity AddLine(int groupId, SayType type, string content, GradeType grade = GradeType.Neutral, bool repeatable = true)
    {
        var line = new KesmarSayEntity { id = groupId, groupId = groupId, type = type, content = content, gradeType = grade, repeatable = repeatable, soundName = "none" };
        Director.AddKesmarSay(line);
        return line;
    }
}
