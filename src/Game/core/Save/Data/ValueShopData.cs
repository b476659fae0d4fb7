using Level.Static;
using Utils;

namespace Save.Data;

/// <summary>The point shop: the points, and the shop level and lock of every bird, prop and tower upgrade.</summary>
public sealed class ValueShopData : SaveData
{
    /// <summary>Prop ranks that have level and lock maps.</summary>
    public const int MaxPropRank = 4;

    /// <summary>The most points a player can hold.</summary>
    public const int MaxValue = 999_999_999;

    /// <summary>The points, the shop's currency, 0 to <see cref="MaxValue"/>.</summary>
    public int value;

    /// <summary>Bird id → shop level.</summary>
    public Dictionary<int, int> birdLevelDic = [];

    /// <summary>Bird id → locked (not offered by the supply draw).</summary>
    public Dictionary<int, bool> birdLockDic = [];

    /// <summary>Rank → active prop id → shop level.</summary>
    public Dictionary<int, Dictionary<int, int>> activePropLevelDic = PerRank<int>();

    /// <summary>Rank → active prop id → locked.</summary>
    public Dictionary<int, Dictionary<int, bool>> activePropLockDic = PerRank<bool>();

    /// <summary>Rank → passive prop id → shop level.</summary>
    public Dictionary<int, Dictionary<int, int>> passivePropLevelDic = PerRank<int>();

    /// <summary>Rank → passive prop id → locked.</summary>
    public Dictionary<int, Dictionary<int, bool>> passivePropLockDic = PerRank<bool>();

    /// <summary>Tower upgrade id → level.</summary>
    public Dictionary<int, int> towerLevelDic = [];

    /// <summary>The props that start unlocked: kind 0 (active) or 1 (passive), rank 1 or 2, id 1.</summary>
    public static bool IsInitUnLockProp(int kind, int rank, int id) => kind is 0 or 1 && rank is 1 or 2 && id == 1;

    /// <summary>
    /// Adds, at level 0, every non-rare bird, every prop and every tower upgrade the record lacks; birds 1 to 3
    /// and the props of <see cref="IsInitUnLockProp"/> start unlocked, the rest locked. Entries already present
    /// keep their level and lock. Stored points outside 0 to <see cref="MaxValue"/> are clamped.
    /// </summary>
    public override void InitUpdate()
    {
        value = StoredRange.Clamp(value, 0, MaxValue, nameof(ValueShopData), nameof(value));
        foreach (var (id, bird) in LevelCommonStatic.birdPrefabDic)
        {
            if (!bird.isRareBird)
            {
                birdLevelDic.TryAdd(id, 0);
                birdLockDic.TryAdd(id, id > 3);
            }
        }

        AddProps(0, LevelCommonStatic.activePropPrefabDic, activePropLevelDic, activePropLockDic);
        AddProps(1, LevelCommonStatic.passivePropPrefabDic, passivePropLevelDic, passivePropLockDic);

        foreach (var upgrade in LubanUtils.Tables.ValueShopTower.DataList)
        {
            towerLevelDic.TryAdd(upgrade.Id, 0);
        }
    }

    /// <summary>Templates of a rank outside 1 to 4 are skipped: the shop keeps maps for those ranks only.</summary>
    private static void AddProps<TTemplate>(
        int kind,
        Dictionary<int, Dictionary<int, TTemplate>> templates,
        Dictionary<int, Dictionary<int, int>> levels,
        Dictionary<int, Dictionary<int, bool>> locks)
    {
        foreach (var (rank, props) in templates)
        {
            if (rank is < 1 or > MaxPropRank)
            {
                continue;
            }

            var rankLevels = GetOrAdd(levels, rank);
            var rankLocks = GetOrAdd(locks, rank);
            foreach (var id in props.Keys)
            {
                rankLevels.TryAdd(id, 0);
                rankLocks.TryAdd(id, !IsInitUnLockProp(kind, rank, id));
            }
        }
    }

    private static Dictionary<int, T> GetOrAdd<T>(Dictionary<int, Dictionary<int, T>> perRank, int rank)
    {
        if (!perRank.TryGetValue(rank, out var map))
        {
            perRank[rank] = map = [];
        }

        return map;
    }

    private static Dictionary<int, Dictionary<int, T>> PerRank<T>() =>
        Enumerable.Range(1, MaxPropRank).ToDictionary(rank => rank, _ => new Dictionary<int, T>());
}
