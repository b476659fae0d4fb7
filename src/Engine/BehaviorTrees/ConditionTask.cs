namespace Engine.BehaviorTrees;

/// <summary>A leaf that only asks: success when <see cref="Check"/> holds, else failure; never running.</summary>
public abstract class ConditionTask : BehaviorTask
{
    protected sealed override NodeStatus OnUpdate() => Check() ? NodeStatus.Success : NodeStatus.Failure;

    protected abstract bool Check();
}
