namespace Engine.BehaviorTrees;

/// <summary>Ticks its child every tick for ever, starting it over whenever it ends; always running.</summary>
public sealed class RepeatNode(BehaviorNode child) : BehaviorNode
{
    public BehaviorNode Child { get; } = child;

    public override NodeStatus Tick()
    {
        Child.Tick();
        return NodeStatus.Running;
    }
}
