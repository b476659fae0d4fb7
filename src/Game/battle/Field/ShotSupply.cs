using Bird.Entity;
using Level.Entity;
using Prop.Entity;

namespace Level.Field;

/// <summary>
/// The battle's supply of shots: the waiting birds (one object per kind, whose count is what is left of it), the
/// active and passive props by rank, and the shot on the slingshot. The battle controller shows these under its
/// own names. Main thread only.
/// </summary>
public sealed class ShotSupply
{
    /// <summary>The lowest and highest prop rank.</summary>
    public const int MinRank = 1;

    public const int MaxRank = 4;

    public ShotSupply()
    {
        for (var rank = MinRank; rank <= MaxRank; rank++)
        {
            ActiveProps[rank] = [];
            PassiveProps[rank] = [];
        }
    }

    /// <summary>The waiting birds, in queue order.</summary>
    public List<BirdEntity> Birds { get; } = [];

    /// <summary>The active props by rank, every rank present.</summary>
    public Dictionary<int, List<ActivePropEntity>> ActiveProps { get; } = [];

    /// <summary>The passive props by rank, every rank present.</summary>
    public Dictionary<int, List<PassivePropEntity>> PassiveProps { get; } = [];

    /// <summary>The shot on the slingshot: its bird, props and score marks, owned for the whole battle.</summary>
    public CurrentAssetsEntity Current { get; } = new();
}
