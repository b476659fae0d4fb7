namespace Engine.BehaviorTrees;

/// <summary>
/// One node of a behaviour tree. A tick runs the node for the current frame; a node that answers
/// <see cref="NodeStatus.Running"/> is ticked again next frame and resumes where it was.
/// </summary>
public abstract class BehaviorNode
{
    public abstract NodeStatus Tick();
}
