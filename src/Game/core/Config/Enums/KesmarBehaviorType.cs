namespace cfg.common;

/// <summary>What follows a line of the rival character: nothing, another line, or an action.</summary>
public enum KesmarBehaviorType
{
    None = 0,
    Talk = 1,
    Handle = 2,
}
