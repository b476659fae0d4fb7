using Engine.Templates;

namespace Engine.Tests.Templates;

// Plain records that the template tests read from files: public fields, in the game's own style.

public enum ProbeMood
{
    Calm,
    Angry,
}

/// <summary>A plain nested record.</summary>
public sealed class ProbeStats
{
    public float health = 100;
    public List<int> stars = new();
    public ProbeMood mood;
}

public struct ProbeRange
{
    public float min;
    public float max;
    public List<int>? marks;
}

/// <summary>An abstract record: files name the concrete kind with "$type".</summary>
public abstract class ProbeEffect
{
    public float amount;
}

public sealed class ProbeHeal : ProbeEffect
{
    public bool overTime;
}

public sealed class ProbeBurn : ProbeEffect
{
    public int ticks;
}

/// <summary>The root record of a data template.</summary>
public sealed class ProbeCollection
{
    public int size = 20;
    public List<ProbeEffect> effects = new();
    public Dictionary<int, int> initCounts = new();
    public Dictionary<string, int> initKeys = new();
    public Template? magic;
    public ProbeWing? wing;
}
