using Engine.BehaviorTrees;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>
/// A tree task that runs the current behaviour of its kind until it is over, then ends it; when the current behaviour
/// is of another kind it fails at once and leaves the scheduler as it is.
/// </summary>
public abstract class KesmarBehaviorTask(KesmarBehaviorManager scheduler, BehaviorType kind) : BehaviorTask
{
    private bool _failure;
    private KesmarBehaviorEntity? _behavior;

    protected KesmarBehaviorManager Scheduler => scheduler;

    protected sealed override void OnStart()
    {
        _failure = scheduler.currentBehaviorType != kind || scheduler.currentBehavior is null;
        _behavior = _failure ? null : scheduler.currentBehavior;
        if (_behavior is not null)
        {
            Begin(_behavior);
        }
    }

    protected sealed override NodeStatus OnUpdate()
    {
        if (_behavior is null || scheduler.currentBehavior != _behavior)
        {
            _failure = true;
            return NodeStatus.Failure;
        }

        return IsOver(_behavior) ? NodeStatus.Success : NodeStatus.Running;
    }

    protected sealed override void OnEnd()
    {
        if (!_failure)
        {
            Finish();
            scheduler.BehaviorEnd();
        }

        _behavior = null;
    }

    protected abstract void Begin(KesmarBehaviorEntity behavior);

    protected abstract bool IsOver(KesmarBehaviorEntity behavior);

    protected virtual void Finish()
    {
    }
}
