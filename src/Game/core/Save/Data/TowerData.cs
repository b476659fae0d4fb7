namespace Save.Data;

/// <summary>The best results of the towers of both tower modes.</summary>
public sealed class TowerData : SaveData
{
    /// <summary>Every tower id from 0 below this has a result record in both modes after loading.</summary>
    public const int TowerCount = 15;

    /// <summary>Tower id → results, towers of the main areas (tower mode 1).</summary>
    public Dictionary<int, TowerItemData> item1Dic = [];

    /// <summary>Tower id → results, towers of the original areas (tower mode 2).</summary>
    public Dictionary<int, TowerItemData> item2Dic = [];

    public override void InitUpdate()
    {
        foreach (var towers in new[] { item1Dic, item2Dic })
        {
            for (var id = 0; id < TowerCount; id++)
            {
                towers.TryAdd(id, new TowerItemData(id));
            }
        }
    }

    /// <summary>The best results of one tower.</summary>
    public sealed class TowerItemData
    {
        public int id;

        /// <summary>Best floor reached.</summary>
        public int maxLayer;

        /// <summary>Best total score.</summary>
        public int maxScore;

        /// <summary>Points already paid out for this tower.</summary>
        public int currentValue;

        /// <summary>Highest difficulty at which it was cleared.</summary>
        public int successDifficulty;

        public List<int> successHeroIdList = [];

        /// <summary>For the store, which fills every field.</summary>
        public TowerItemData()
        {
        }

        public TowerItemData(int id)
        {
            this.id = id;
        }
    }
}
