using System.Numerics;

namespace Engine.Randomness;

/// <summary>The running host's random source, for code that has no runtime at hand.</summary>
public static class Rng
{
    private static GameRandom Source => EngineRuntime.Current.Random;

    /// <summary>A uniform fraction from 0 to 1, both included.</summary>
    public static float Value => Source.Value;

    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    /// <summary>From <paramref name="minInclusive"/> up to, but not including, <paramref name="maxExclusive"/>.</summary>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    /// <summary>From <paramref name="min"/> to <paramref name="maxInclusive"/>, both included.</summary>
    public static float Range(float min, float maxInclusive) => Source.Range(min, maxInclusive);
}
