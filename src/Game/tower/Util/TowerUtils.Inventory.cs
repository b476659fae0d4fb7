using Level.Static;
using Tower.Entity;
using BirdTemplate = Bird.Entity.BirdEntity;
using PropTemplate = Prop.Entity.PropEntity;

namespace Tower.Util;

/// <summary>
/// Queries over the run's inventory of bird and prop kinds. With <c>containZero</c> kinds without copies count too,
/// otherwise only kinds with copies; a rank of −1 means every rank, in rank order.
/// </summary>
public static partial class TowerUtils
{
    private static TowerAssetsEntity Inventory => TowerData.assetsEntity;

    public static int GetBirdNumber() => Inventory.birdDic.Values.Sum(static bird => bird.number);

    /// <summary>The owned bird kinds in the map's order.</summary>
    public static List<TowerAssetsEntity.BirdEntity> GetBirdList(bool containZero) =>
        Inventory.birdDic.Values.Where(bird => containZero || bird.number > 0).ToList();

    public static int GetActivePropNumber() => GetActivePropList(-1, true).Sum(static prop => prop.number);

    public static int GetPassivePropNumber() => GetPassivePropList(-1, true).Sum(static prop => prop.number);

    public static int GetPropNumber() => GetActivePropNumber() + GetPassivePropNumber();

    public static List<TowerAssetsEntity.PropEntity> GetActivePropList(int rank, bool containZero) =>
        OfRank(Inventory.activePropDic, rank, containZero);

    public static List<TowerAssetsEntity.PropEntity> GetPassivePropList(int rank, bool containZero) =>
        OfRank(Inventory.passivePropDic, rank, containZero);

    /// <summary>The active kinds, then the passive ones.</summary>
    public static List<TowerAssetsEntity.PropEntity> GetPropList(int rank, bool containZero) =>
        [.. GetActivePropList(rank, containZero), .. GetPassivePropList(rank, containZero)];

    /// <summary>The bird template of the kind; none when it is not registered.</summary>
    public static BirdTemplate? GetBirdEntity(TowerAssetsEntity.BirdEntity bird) => LevelCommonStatic.birdPrefabDic.GetValueOrDefault(bird.id);

    /// <summary>The active or passive prop template of the kind, by the kind's class; none when it is not registered.</summary>
    public static PropTemplate? GetPropEntity(TowerAssetsEntity.PropEntity prop) => prop is TowerAssetsEntity.ActivePropEntity
        ? LevelCommonStatic.activePropPrefabDic.GetValueOrDefault(prop.rank)?.GetValueOrDefault(prop.id)
        : LevelCommonStatic.passivePropPrefabDic.GetValueOrDefault(prop.rank)?.GetValueOrDefault(prop.id);

    private static List<TowerAssetsEntity.PropEntity> OfRank<T>(Dictionary<int, Dictionary<int, T>> byRank, int rank, bool containZero)
        where T : TowerAssetsEntity.PropEntity =>
        byRank.Where(ranked => rank == -1 || ranked.Key == rank).OrderBy(static ranked => ranked.Key)
            .SelectMany(static ranked => ranked.Value.Values)
            .Where(prop => containZero || prop.number > 0)
            .Cast<TowerAssetsEntity.PropEntity>()
            .ToList();
}
