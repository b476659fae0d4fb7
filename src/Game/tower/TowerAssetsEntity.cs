using BirdCommon.Entity;
using BirdTemplate = Bird.Entity.BirdEntity;
using MagicTemplate = Magic.Entity.MagicEntity;
using PropTemplate = Prop.Entity.PropEntity;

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

    /// <summary>Owned magic of the common type, in the order acquired.</summary>
    public List<MagicEntity> magicCommonList = [];

    /// <summary>Owned prop magic (ids of three digits), in the order acquired.</summary>
    public List<MagicEntity> magicPropList = [];

    /// <summary>Owned bird magic (ids of four digits), in the order acquired.</summary>
    public List<MagicEntity> magicBirdList = [];

    /// <summary>One owned bird kind.</summary>
    public sealed class BirdEntity
    {
        public int id;

        /// <summary>The kind's attributes in the run; the battle's bird takes a copy as its defaults.</summary>
        public BaseAttr attr = new();

        public int level;

        /// <summary>Copies owned, 0 or more.</summary>
        public int number;

        /// <summary>For the store, which fills every field.</summary>
        public BirdEntity()
        {
        }

        /// <summary>A kind made from a bird template, with its own copy of the template's attributes, so nothing done to the kind reaches the template.</summary>
        public BirdEntity(BirdTemplate template)
        {
            id = template.id;
            attr = new BaseAttr(template.attr);
            level = template.level;
            number = template.number;
        }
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

        /// <summary>Rank, id, upgrade and copies of a prop template.</summary>
        protected void CopyFrom(PropTemplate template)
        {
            rank = template.rank;
            id = template.id;
            isPlus = template.isPlus;
            number = template.number;
        }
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

        /// <summary>For the store, which fills every field.</summary>
        public MagicEntity()
        {
        }

        public MagicEntity(MagicTemplate template)
        {
            rank = template.rank;
            id = template.id;
        }
    }

    public sealed class ActivePropEntity : PropEntity
    {
        /// <summary>For the store, which fills every field.</summary>
        public ActivePropEntity()
        {
        }

        public ActivePropEntity(PropTemplate template) => CopyFrom(template);
    }

    public sealed class PassivePropEntity : PropEntity
    {
        /// <summary>For the store, which fills every field.</summary>
        public PassivePropEntity()
        {
        }

        public PassivePropEntity(PropTemplate template) => CopyFrom(template);
    }
}
