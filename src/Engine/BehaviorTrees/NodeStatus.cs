namespace Engine.BehaviorTrees;

/// <summary>What one tick of a node reports to its parent.</summary>
public enum NodeStatus
{
    Success,
    Failure,
    Running,
}
