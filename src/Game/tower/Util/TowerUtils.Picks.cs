using Engine.Randomness;
using Level.Static;
using Level.Util;
using Magic.Enum;
using Tower.Entity;
using BirdTemplate = Bird.Entity.BirdEntity;
using MagicTemplate = Magic.Entity.MagicEntity;
using PropTemplate = Prop.Entity.PropEntity;

namespace Tower.Util;

/// <summary>Random picks: among the run's kinds, among the kinds it lacks or has not upgraded, and among all templates.</summary>
public static partial class TowerUtils
{
    /// <summary>Magic ranks 1 to 4 when a pick asks for any rank.</summary>
    private const int MaxPickedMagicRank = 4;

    public static TowerAssetsEntity.BirdEntity? GetRandomBird(bool containZero) => LevelUtils.PickRandom(GetBirdList(containZero));

    /// <summary>A kind of the run: type 1 active, 2 passive, −1 either; none for another type.</summary>
    public static TowerAssetsEntity.PropEntity? GetRandomProp(int type, int rank, bool containZero) => type switch
    {
        1 => LevelUtils.PickRandom(GetActivePropList(rank, containZero)),
        2 => LevelUtils.PickRandom(GetPassivePropList(rank, containZero)),
        -1 => LevelUtils.PickRandom(GetPropList(rank, containZero)),
        _ => null,
    };

    public static TowerAssetsEntity.MagicEntity? GetRandomMagic(int rank) => LevelUtils.PickRandom(GetMagicList(rank, MagicType.All));

    public static TowerAssetsEntity.PropEntity? GetNotPlusActiveProp() =>
        LevelUtils.PickRandom(GetActivePropList(-1, false).FindAll(static prop => !prop.isPlus));

    public static TowerAssetsEntity.PropEntity? GetNotPlusPassiveProp() =>
        LevelUtils.PickRandom(GetPassivePropList(-1, false).FindAll(static prop => !prop.isPlus));

    /// <summary>A kind with copies not upgraded yet, active or passive at even odds when both exist.</summary>
    public static TowerAssetsEntity.PropEntity? GetNotPlusProp() => EitherOf(GetNotPlusActiveProp(), GetNotPlusPassiveProp());

    public static TowerAssetsEntity.MagicEntity? GetNotPlusMagic() =>
        LevelUtils.PickRandom(GetMagicList(-1, MagicType.All).FindAll(static magic => !magic.isPlus));

    /// <summary>A bird template, not a rare one, of a kind the run does not own.</summary>
    public static BirdTemplate? GetNotHaveBird() =>
        LevelUtils.PickRandom(LevelCommonStatic.birdPrefabDic.Values.Where(bird => !bird.isRareBird && !Inventory.birdDic.ContainsKey(bird.id)).ToList());

    public static PropTemplate? GetNotHaveActiveProp(int rank) =>
        LevelUtils.PickRandom(NotOwned(LevelCommonStatic.activePropPrefabDic, Inventory.activePropDic, rank));

    public static PropTemplate? GetNotHavePassiveProp(int rank) =>
        LevelUtils.PickRandom(NotOwned(LevelCommonStatic.passivePropPrefabDic, Inventory.passivePropDic, rank));

    /// <summary>A prop template the run does not own, active or passive at even odds when both exist.</summary>
    public static PropTemplate? GetNotHaveProp() => EitherOf(GetNotHaveActiveProp(-1), GetNotHavePassiveProp(-1));

    /// <summary>A magic template of the rank (1 to 4 for −1) the run does not own, of the type unless it is <see cref="MagicType.All"/>.</summary>
    public static MagicTemplate? GetNotHaveMagic(int rank, MagicType type) =>
        LevelUtils.PickRandom(MagicOfRank(rank).Where(magic => GetMagic(magic.rank, magic.id) is null && (type == MagicType.All || magic.type == type)).ToList());

    private static T? EitherOf<T>(T? active, T? passive)
        where T : class =>
        active is null ? passive : passive is null ? active : Rng.Range(0, 2) == 1 ? passive : active;

    private static List<PropTemplate> NotOwned<TTemplate, TOwned>(
        Dictionary<int, Dictionary<int, TTemplate>> templates, Dictionary<int, Dictionary<int, TOwned>> owned, int rank)
        where TTemplate : PropTemplate =>
        templates.Where(ranked => rank == -1 || ranked.Key == rank)
            .SelectMany(static ranked => ranked.Value.Values)
            .Where(prop => owned.GetValueOrDefault(prop.rank)?.ContainsKey(prop.id) != true)
            .Cast<PropTemplate>()
            .ToList();

    private static IEnumerable<MagicTemplate> MagicOfRank(int rank) =>
        LevelCommonStatic.magicPrefabDic.Where(ranked => rank == -1 ? ranked.Key is >= 1 and <= MaxPickedMagicRank : ranked.Key == rank)
            .SelectMany(static ranked => ranked.Value.Values);
}
