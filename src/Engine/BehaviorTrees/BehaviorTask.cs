namespace Engine.BehaviorTrees;

/// <summary>
/// A leaf that acts: <see cref="OnStart"/> on the first tick of a run, <see cref="OnUpdate"/> on every tick, and
/// <see cref="OnEnd"/> on the tick that answered success or failure, after which the next tick starts a new run.
/// </summary>
public abstract class BehaviorTask : BehaviorNode
{
    private bool _running;

    public sealed override NodeStatus Tick()
    {
        if (!_running)
        {
            _running = true;
            OnStart();
        }

        var status = OnUpdate();
        if (status != NodeStatus.Running)
        {
            _running = false;
            OnEnd();
        }

        return status;
    }

    protected virtual void OnStart()
    {
    }

    protected abstract NodeStatus OnUpdate();

    protected virtual void OnEnd()
    {
    }
}
