namespace Kesmar.Enum;

/// <summary>What the rival is doing.</summary>
public enum BehaviorType
{
    None,
    Wait,
    Move,
    Talk,
    Handle,
}
