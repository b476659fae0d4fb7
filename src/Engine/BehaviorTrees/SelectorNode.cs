namespace Engine.BehaviorTrees;

/// <summary>Succeeds with the first child that succeeds; fails when every child fails.</summary>
public sealed class SelectorNode(IReadOnlyList<BehaviorNode> children) : CompositeNode(children, NodeStatus.Success);
