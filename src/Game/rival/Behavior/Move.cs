using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Tweens the rival to the move's target; over when it arrives or the move is cut short.</summary>
public sealed class Move(KesmarBehaviorManager scheduler) : KesmarBehaviorTask(scheduler, BehaviorType.Move)
{
    private Action? _arrived;

    protected override void Begin(KesmarBehaviorEntity behavior)
    {
        if (KesmarManager.Instance is not { } director)
        {
            behavior.moveEnd = true;
            return;
        }

        director.PlayState("Move");
        if (Game.Manager.GameManager.Instance is { isTestBaseBodyLog: true })
        {
            global::Util.Debug.Log("开始移动", "行为树");
        }

        var target = behavior.targetPosition;
        var tween = director.Move(target.X, target.Y, behavior.duration, behavior.snapping);
        if (tween is null)
        {
            behavior.moveEnd = true;
            return;
        }

        tween.WhenComplete(_arrived ??= Arrived);
        behavior.currentMoveTweenerCore = tween;
    }

    /// <summary>Marks the behaviour current when the move completes, which a cut-in may have replaced.</summary>
    private void Arrived()
    {
        if (Scheduler.currentBehavior is { } current)
        {
            current.moveEnd = true;
        }
    }

    protected override bool IsOver(KesmarBehaviorEntity behavior) => behavior.moveEnd;
}
