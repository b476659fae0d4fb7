namespace Engine.BehaviorTrees;

/// <summary>Succeeds when every child succeeds in turn; the first failure fails it.</summary>
public sealed class SequenceNode(IReadOnlyList<BehaviorNode> children) : CompositeNode(children, NodeStatus.Failure);
