namespace Tower.Entity;

/// <summary>
/// The inventory of a tower run's room map. The constructor leaves every map empty; the running tower record adds
/// the prop ranks 1 to 4.
/// </summary>
public sealed class TowerAssetsEntity
{
    /// <summary>Bird id → owned bird kind.</summary>
    public Dictionary<int, BirdEntity> birdDic = [];

    /// <summary>Rank → prop id → owned active prop kind.</summary>
    public Dictionary<int, Dictionary<int, ActivePropEntity>> activePropDic = [];

    /// <summary>Rank → prop id → owned passive prop kind.</summary>
    public Dictionary<int, Dictionary<int, PassivePropEntity>> passivePropDic = [];

    /// <summary>One owned bird kind.</summary>
    /// <remarks>todo: the kind's attributes join once body attributes exist.</remarks>
    public sealed class BirdEntity
    {
        public int id;
        public int level;

        /// <summary>Copies owned, 0 or more.</summary>
        public int number;
    }

    /// <summary>One owned prop kind; the derived class tells active from passive.</summary>
    public abstract class PropEntity
    {
        public int rank;
        public int id;

        /// <summary>The kind is upgraded.</summary>
        public bool isPlus;

        /// <summary>Copies owned, 0 or more.</summary>
        public int number;
    }

    public sealed class ActivePropEntity : PropEntity
    {
    }

    public sealed class PassivePropEntity : PropEntity
    {
    }
}
