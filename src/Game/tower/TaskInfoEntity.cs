namespace Tower.Entity;

/// <summary>Counters of the current battle that a tower task compares against; made with the battle controller.</summary>
public sealed class TaskInfoEntity
{
    /// <summary>Turns started.</summary>
    public int turnNumber;

    /// <summary>Props carried at launches: the stacks of every active and passive prop, summed.</summary>
    public int usePropNumber;

    /// <summary>Distinct bird ids launched.</summary>
    public int useBirdNumber;

    /// <summary>The bird ids launched so far, in first-launch order.</summary>
    public List<int> birdIdList = [];
}
