namespace BirdCommon.Entity;

/// <summary>One entry of a body's gravity stack: a gravity scale under a key, ranked by priority (higher wins).</summary>
public class PriorityValue
{
    public string key = "";

    public float value;

    public int priority;

    public PriorityValue()
    {
    }

    public PriorityValue(string key, float value, int priority)
    {
        this.key = key;
        this.value = value;
        this.priority = priority;
    }

    /// <summary>A member-wise copy.</summary>
    public PriorityValue Clone() => (PriorityValue)MemberwiseClone();
}
