using Bird.Entity;
using Level.Static;
using Prop.Entity;

namespace Level.Util;

/// <summary>The supply's birds and props with their counts.</summary>
public static partial class LevelUtils
{
    /// <summary>The supply birds; without <paramref name="containZero"/> only those with a count above 0.</summary>
    public static List<BirdEntity> GetBirdList(bool containZero)
    {
        var result = new List<BirdEntity>();
        if (Manager is { } manager)
        {
            foreach (var bird in manager.birdList)
            {
                if (containZero || bird.number > 0)
                {
                    result.Add(bird);
                }
            }
        }

        return result;
    }

    /// <summary>Whether <see cref="GetBirdList"/> without zeros would hold a bird; builds no list, for checks made every frame.</summary>
    public static bool HasBirdLeft() => Manager?.birdList.Exists(static bird => bird.number > 0) ?? false;

    public static int GetBirdNumber() => Manager?.birdList.Sum(static bird => bird.number) ?? 0;

    /// <summary>A random supply bird; rare birds only with <paramref name="containRare"/>.</summary>
    public static BirdEntity? GetRandomBird(bool containZero, bool containRare) =>
        PickRandom(GetBirdList(containZero).FindAll(bird => containRare || !bird.isRareBird));

    /// <summary>The supply's active props of a rank (−1 every rank, in key order).</summary>
    public static List<ActivePropEntity> GetActivePropList(int rank, bool containZero) =>
        Manager is { } manager ? Collect(manager.activePropDic, rank, containZero) : [];

    public static List<PassivePropEntity> GetPassivePropList(int rank, bool containZero) =>
        Manager is { } manager ? Collect(manager.passivePropDic, rank, containZero) : [];

    /// <summary>Active props, then passive props, of a rank (−1 every rank).</summary>
    public static List<PropEntity> GetPropList(int rank, bool containZero)
    {
        var result = new List<PropEntity>(GetActivePropList(rank, containZero));
        result.AddRange(GetPassivePropList(rank, containZero));
        return result;
    }

    public static int GetActivePropNumber() => GetActivePropList(-1, true).Sum(static prop => prop.number);

    public static int GetPassivePropNumber() => GetPassivePropList(-1, true).Sum(static prop => prop.number);

    public static int GetPropNumber() => GetActivePropNumber() + GetPassivePropNumber();

    /// <summary>A random supply prop of a kind (1 active, 2 passive, −1 both) and rank (−1 any); none for another kind.</summary>
    public static PropEntity? GetRandomProp(int type, int rank, bool containZero) => type switch
    {
        1 => PickRandom(GetActivePropList(rank, containZero)),
        2 => PickRandom(GetPassivePropList(rank, containZero)),
        -1 => PickRandom(GetPropList(rank, containZero)),
        _ => null,
    };

    /// <summary>
    /// Offset of the waiting place of bird number <paramref name="index"/> from the first waiting place: the sum of
    /// the gaps of the birds before it, a bird's own gap when above 0, else the registry's default (also for birds
    /// past the end of the supply).
    /// </summary>
    public static float GetBirdBetweenDistance(int index)
    {
        var birds = Manager?.birdList;
        var sum = 0f;
        for (var i = 0; i < index; i++)
        {
            var bird = birds is not null && i < birds.Count ? birds[i] : null;
            sum += GapOf(bird);
        }

        return sum;
    }

    /// <summary>The gap a bird takes in the queue.</summary>
    internal static float GapOf(BirdEntity? bird) =>
        bird is { betweenDistance: > 0f } ? bird.betweenDistance : LevelCommonStatic.birdBetweenDistance;

    private static List<T> Collect<T>(Dictionary<int, List<T>> byRank, int rank, bool containZero)
        where T : PropEntity
    {
        var result = new List<T>();
        if (rank == -1)
        {
            foreach (var props in byRank.Values)
            {
                AddCounted(props, containZero, result);
            }
        }
        else
        {
            AddCounted(byRank[rank], containZero, result);
        }

        return result;
    }

    private static void AddCounted<T>(List<T> props, bool containZero, List<T> result)
        where T : PropEntity
    {
        foreach (var prop in props)
        {
            if (containZero || prop.number > 0)
            {
                result.Add(prop);
            }
        }
    }
}
