namespace Kesmar.Enum;

/// <summary>What follows a line: nothing, another line, or an action.</summary>
public enum NextBehaviorType
{
    None,
    Talk,
    Handle,
}
