using Bird.Entity;
using Engine;
using Level.Static;
using Prop.Entity;
using Save.Constant;

namespace Level.Util;

/// <summary>The supply draw's offers from the registry, and the refined authors.</summary>
public static partial class LevelUtils
{
    /// <summary>Birds with this id or above are never offered by the draw.</summary>
    public const int DrawableBirdIdLimit = 100;

    /// <summary>
    /// A random registered bird with an id below 100 that the shop has unlocked (a bird absent from the lock map,
    /// such as a rare bird, counts as locked), leaving out <paramref name="excludedIds"/>; none when none is left.
    /// </summary>
    public static BirdEntity? GetRandomAllBird(IReadOnlyCollection<int>? excludedIds = null) => PickRandom(DrawableBirds(excludedIds));

    /// <summary>A random registered prop, active or passive, that the shop has unlocked; none when none is.</summary>
    public static PropEntity? GetRandomUnLockProp() => PickRandom(UnlockedProps());

    /// <summary>The templates of every bird and prop the supply draw may offer, birds first.</summary>
    public static IEnumerable<GameObject> OfferableKinds() =>
        DrawableBirds(null).Select(static bird => bird.GameObject).Concat(UnlockedProps().Select(static prop => prop.GameObject));

    /// <summary>The registered birds the draw may offer, in the registry's order, leaving out <paramref name="excludedIds"/>.</summary>
    private static List<BirdEntity> DrawableBirds(IReadOnlyCollection<int>? excludedIds)
    {
        var locks = SaveDataConstant.ValueShopData.birdLockDic;
        var candidates = new List<BirdEntity>();
        foreach (var (id, bird) in LevelCommonStatic.birdPrefabDic)
        {
            if (id < DrawableBirdIdLimit && locks.TryGetValue(id, out var locked) && !locked &&
                excludedIds?.Contains(id) != true)
            {
                candidates.Add(bird);
            }
        }

        return candidates;
    }

    /// <summary>The registered props, active and passive, that the shop has unlocked, in the registry's order.</summary>
    private static List<PropEntity> UnlockedProps()
    {
        var shop = SaveDataConstant.ValueShopData;
        return LevelCommonStatic.propPrefabList.FindAll(prop =>
        {
            var locks = prop is ActivePropEntity ? shop.activePropLockDic : shop.passivePropLockDic;
            return locks.TryGetValue(prop.rank, out var ofRank) && ofRank.TryGetValue(prop.id, out var locked) && !locked;
        });
    }

    /// <summary>Whether the author is one the player marked as refined (exact text).</summary>
    public static bool IsRefined(string authorText) => SaveDataConstant.ConstantData.refinedNameList.Contains(authorText);

    /// <summary>Marks the author as refined, or takes the mark away when it is there.</summary>
    public static void SetRefined(string authorText)
    {
        var names = SaveDataConstant.ConstantData.refinedNameList;
        if (!names.Remove(authorText))
        {
            names.Add(authorText);
        }
    }
}
