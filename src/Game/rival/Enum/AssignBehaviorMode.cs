namespace Kesmar.Enum;

/// <summary>What the rival's scheduler may choose by itself when nothing is queued.</summary>
public enum AssignBehaviorMode
{
    None,
    WaitAndMove,
    WaitAndTalkAndHandle,
    WaitAndMoveAndTalkAndHandle,
}
