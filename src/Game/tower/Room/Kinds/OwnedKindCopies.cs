using BirdCommon.Entity;
using Engine.Randomness;
using Tower.Util;

namespace Tower.Entity.Room;

/// <summary>
/// Offers of extra copies of the kinds a run owns, as the supply and resource rooms make them: how many entries lean
/// to birds or props by sub kind, which owned props a room of a rank may offer, and entries drawn from the owned kinds
/// with repeats, each with its own copies from the supply ranges.
/// </summary>
public static class OwnedKindCopies
{
    public const int TopPropRank = 4;

    /// <summary>Rooms up to this rank offer no prop of the top rank.</summary>
    public const int HighestRankWithoutTopProps = 3;

    /// <summary>
    /// Bird entries and entries of each prop sort out of a base <paramref name="a"/>: a third each for sub kind 1 (and any
    /// other), leaning to birds for 2 and to props for 3; each division drops its remainder.
    /// </summary>
    public static (int Birds, int Props) LeanedCounts(int a, int subId) => subId switch
    {
        2 => ((a / 3) + (2 * (a / 6)), a / 6),
        3 => (a / 6, (a / 3) + (a / 12)),
        _ => (a / 3, a / 3),
    };

    /// <summary>Copies for one entry, by the supply range of birds or of the prop's rank; 0 for anything else.</summary>
    public static int GetNumber(object record) => record switch
    {
        TowerAssetsEntity.BirdEntity => TowerUtils.DrawSupplyNumber(TowerUtils.BirdSupplyKey),
        TowerAssetsEntity.PropEntity prop => TowerUtils.DrawSupplyNumber(TowerUtils.PropSupplyKey(prop.rank)),
        _ => 0,
    };

    /// <summary>The owned props a room of <paramref name="roomRank"/> may offer: the top rank only above <see cref="HighestRankWithoutTopProps"/>.</summary>
    public static List<TowerAssetsEntity.PropEntity> PropSource(List<TowerAssetsEntity.PropEntity> owned, int roomRank) =>
        roomRank <= HighestRankWithoutTopProps ? owned.FindAll(static prop => prop.rank != TopPropRank) : owned;

    public static IEnumerable<TowerAssetsEntity.BirdEntity> Birds(List<TowerAssetsEntity.BirdEntity> source, int count) =>
        Entries(source, count, static (bird, number) => new TowerAssetsEntity.BirdEntity { id = bird.id, attr = new BaseAttr(bird.attr), level = bird.level, number = number });

    public static IEnumerable<TowerAssetsEntity.ActivePropEntity> ActiveProps(List<TowerAssetsEntity.PropEntity> source, int count) =>
        Entries(source, count, static (prop, number) => new TowerAssetsEntity.ActivePropEntity { rank = prop.rank, id = prop.id, isPlus = prop.isPlus, number = number });

    public static IEnumerable<TowerAssetsEntity.PassivePropEntity> PassiveProps(List<TowerAssetsEntity.PropEntity> source, int count) =>
        Entries(source, count, static (prop, number) => new TowerAssetsEntity.PassivePropEntity { rank = prop.rank, id = prop.id, isPlus = prop.isPlus, number = number });

    /// <summary><paramref name="count"/> entries drawn from the source with repeats, each a copy with its own copies; none from an empty source.</summary>
    private static IEnumerable<T> Entries<TSource, T>(List<TSource> source, int count, Func<TSource, int, T> copy)
        where TSource : notnull
    {
        for (var i = 0; i < count && source.Count > 0; i++)
        {
            var record = source[Rng.Range(0, source.Count)];
            yield return copy(record, GetNumber(record));
        }
    }
}
