using BirdCommon.Entity;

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

    /// <summary>Owned prop magic (ids of three digits), in the order acquired.</summary>
    public List<MagicEntity> magicPropList = [];

    /// <summary>One owned bird kind.</summary>
    public sealed class BirdEntity
    {
        public int id;

        /// <summary>The kind's attributes in the run; the battle's bird takes a copy as its defaults.</summary>
        public BaseAttr attr = new();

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

    /// <summary>The run's record of one owned magic; the magic's behaviour stays on its registry template.</summary>
    public sealed class MagicEntity
    {
        public int rank;
        public int id;
        public bool isPlus;

        /// <summary>0 at creation.</summary>
        public int layer;

        /// <summary>0 at creation.</summary>
        public float tempValue;
    }

    public sealed class ActivePropEntity : PropEntity
    {
    }

    public sealed class PassivePropEntity : PropEntity
    {
    }
}
