using cfg;
using Utils;

namespace Save.Data;

/// <summary>
/// Progress through the areas of both area tables. Every table row has an entry after loading; entries whose area
/// left the tables stay, and level lists only grow.
/// </summary>
public sealed class AreaData : SaveData
{
    /// <summary>The main areas, in the order in which they were first added.</summary>
    public List<AreaItemData> itemList = [];

    /// <summary>The original areas.</summary>
    public List<AreaItemData> originalItemList = [];

    /// <summary>
    /// For every row of both area tables, in key order: a new entry for a new area; for a known one the row's name
    /// and availability, the level count of its folder, and a new available level for each template added since.
    /// </summary>
    public override void InitUpdate()
    {
        Sync(LubanUtils.Tables.Area.DataMap.Values, itemList);
        Sync(LubanUtils.Tables.AreaOriginal.DataMap.Values, originalItemList);
    }

    private static void Sync(IEnumerable<AreaRowEntity> rows, List<AreaItemData> items)
    {
        foreach (var row in rows)
        {
            var item = items.Find(entry => entry.id == row.Id);
            if (item is null)
            {
                items.Add(AreaItemData.Create(row));
            }
            else
            {
                item.Refresh(row);
            }
        }
    }

    /// <summary>One area's progress.</summary>
    public sealed class AreaItemData
    {
        public int id;
        public string name = "";

        /// <summary>Its level templates lie under "Prefabs/Area/Original/Area" + id instead of "Prefabs/Area/Area" + id.</summary>
        public bool isOriginal;

        /// <summary>Number of level templates of the area.</summary>
        public int levelCount;

        /// <summary>The area may be entered.</summary>
        public bool isAvailable;

        /// <summary>Level n at position n − 1.</summary>
        public List<LevelData> levelList = [];

        /// <summary>A new entry for a row of either area table, with levels 1 to the folder's template count, all available.</summary>
        public static AreaItemData Create(AreaRowEntity row)
        {
            var item = new AreaItemData { id = row.Id, isOriginal = row is AreaOriginalEntity };
            item.Refresh(row);
            return item;
        }

        /// <summary>The resource folder of the area's level templates.</summary>
        private string LevelFolder => (isOriginal ? "Prefabs/Area/Original/Area" : "Prefabs/Area/Area") + id;

        internal void Refresh(AreaRowEntity row)
        {
            name = row.Name;
            isAvailable = row.Available;
            levelCount = LevelTemplateCount.Of(LevelFolder);
            for (var level = levelList.Count + 1; level <= levelCount; level++)
            {
                levelList.Add(new LevelData { level = level, isAvailable = true });
            }
        }
    }

    /// <summary>One level's progress; everything zero or false until the battle writes it.</summary>
    public sealed class LevelData
    {
        /// <summary>1-based number of the level in its area.</summary>
        public int level;

        /// <summary>Won at least once.</summary>
        public bool isSuccess;

        public bool isAvailable;

        /// <summary>Best score.</summary>
        public int maxScore;

        /// <summary>The rival character was killed in this level.</summary>
        public bool isKillKesmar;

        /// <summary>Highest difficulty won; 0 for none.</summary>
        public int successDifficulty;
    }
}
