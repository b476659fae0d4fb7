using System.Numerics;
using Engine.Randomness;

namespace TestShow.Manager;

/// <summary>The order bodies appear in, and how many appear sounds a level plays.</summary>
public static class ShowOrder
{
    /// <summary>Levels of this many bodies or more play the most appear sounds.</summary>
    public const int FullSoundBodies = 155;

    /// <summary>The most appear sounds of a level.</summary>
    public const int MostSounds = 30;

    /// <summary>Bodies per appear sound.</summary>
    private const int BodiesPerSound = 5;

    /// <summary>
    /// Puts <paramref name="bodies"/> in the order of the show option "order": 1 shuffled, 2 left to right, 3 right to
    /// left, 4 top to bottom, 5 bottom to top, any other value as listed. Positions compare by the whole hundredths
    /// of a unit (truncated), so bodies a hair apart count as level; their order among themselves is not fixed.
    /// </summary>
    public static void Arrange<T>(List<T> bodies, int order, Func<T, Vector2> position)
    {
        switch (order)
        {
            case 1:
                Shuffle(bodies);
                break;
            case 2:
                bodies.Sort((a, b) => Key(position(a).X).CompareTo(Key(position(b).X)));
                break;
            case 3:
                bodies.Sort((a, b) => Key(position(b).X).CompareTo(Key(position(a).X)));
                break;
            case 4:
                bodies.Sort((a, b) => Key(position(b).Y).CompareTo(Key(position(a).Y)));
                break;
            case 5:
                bodies.Sort((a, b) => Key(position(a).Y).CompareTo(Key(position(b).Y)));
                break;
        }
    }

    /// <summary>One appear sound per five bodies, counted down; the full count from <see cref="FullSoundBodies"/> bodies on.</summary>
    public static int AppearSoundCount(int bodies) => bodies < FullSoundBodies ? bodies / BodiesPerSound : MostSounds;

    /// <summary>From the last place down to the second, each element swaps with one at a uniform place up to its own.</summary>
    private static void Shuffle<T>(List<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var j = Rng.Range(0, i + 1);
            (items[i], items[j]) = (items[j], items[i]);
        }
    }

    private static int Key(float coordinate) => (int)(coordinate * 100f);
}
