namespace Engine.BehaviorTrees;

/// <summary>
/// Runs its children in order, one per tick until one is running: a child that answers the composite's
/// <paramref name="stopOn"/> status ends the composite with it, one that answers the other moves on to the next, and
/// past the last child the composite answers the other status. A running child is resumed on the next tick, so the
/// children before it are not asked again until the composite starts over.
/// </summary>
public abstract class CompositeNode(IReadOnlyList<BehaviorNode> children, NodeStatus stopOn) : BehaviorNode
{
    private int _current;

    public IReadOnlyList<BehaviorNode> Children { get; } = children;

    public sealed override NodeStatus Tick()
    {
        for (; _current < Children.Count; _current++)
        {
            var status = Children[_current].Tick();
            if (status == NodeStatus.Running)
            {
                return status;
            }

            if (status == stopOn)
            {
                _current = 0;
                return status;
            }
        }

        _current = 0;
        return stopOn == NodeStatus.Success ? NodeStatus.Failure : NodeStatus.Success;
    }
}
