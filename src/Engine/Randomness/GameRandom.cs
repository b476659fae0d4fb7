using System.Numerics;

namespace Engine.Randomness;

/// <summary>
/// The game's one seedable random source, so that a headless run with the same seed repeats exactly.
/// The generator is xoshiro128** (Blackman and Vigna): 128 bits of state, period 2^128 − 1, four
/// 32-bit words seeded from the seed through SplitMix64, which never yields the forbidden all-zero
/// state. Only integer arithmetic is used, so a seed gives the same numbers on every machine.
/// Draws allocate nothing. Main thread only.
/// </summary>
public sealed class GameRandom
{
    private const uint FractionSteps = (1u << 24) - 1;

    private uint _s0;
    private uint _s1;
    private uint _s2;
    private uint _s3;

    public GameRandom(int seed) => Reseed(seed);

    /// <summary>A uniform fraction in [0, 1], both ends included, in steps of 1 / (2^24 − 1).</summary>
    public float Value => (NextUInt32() >> 8) / (float)FractionSteps;

    /// <summary>A point uniformly inside the unit circle, its edge included (rejection from the square).</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var point = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f)
                {
                    return point;
                }
            }
        }
    }

    /// <summary>Starts the sequence of <paramref name="seed"/> over, as a new source with that seed would.</summary>
    public void Reseed(int seed)
    {
        var mix = (ulong)(uint)seed;
        var first = SplitMix64(ref mix);
        var second = SplitMix64(ref mix);
        _s0 = (uint)first;
        _s1 = (uint)(first >> 32);
        _s2 = (uint)second;
        _s3 = (uint)(second >> 32);
    }

    /// <summary>
    /// A uniform integer from <paramref name="minInclusive"/> up to, but never reaching,
    /// <paramref name="maxExclusive"/>; <paramref name="minInclusive"/> when the range is empty.
    /// Unbiased for every width, the full int range included (Lemire's multiply-and-reject).
    /// </summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive)
        {
            return minInclusive;
        }
        var width = (uint)((long)maxExclusive - minInclusive);
        var product = (ulong)NextUInt32() * width;
        if ((uint)product < width)
        {
            var threshold = (0u - width) % width;
            while ((uint)product < threshold)
            {
                product = (ulong)NextUInt32() * width;
            }
        }
        return (int)(minInclusive + (long)(product >> 32));
    }

    /// <summary>
    /// A uniform float between <paramref name="min"/> and <paramref name="maxInclusive"/>, both ends
    /// reachable; <paramref name="min"/> when they are equal. When max is below min the result lies
    /// between them all the same.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">A bound is NaN or infinite.</exception>
    public float Range(float min, float maxInclusive)
    {
        if (!float.IsFinite(min))
        {
            throw new ArgumentOutOfRangeException(nameof(min), min, "The range needs finite bounds.");
        }
        if (!float.IsFinite(maxInclusive))
        {
            throw new ArgumentOutOfRangeException(nameof(maxInclusive), maxInclusive, "The range needs finite bounds.");
        }
        // Both products are exact in double (24-bit by 24-bit mantissas), so a fraction of 0 or 1 gives
        // the bound itself and no width of two floats can overflow; the clamp keeps the rounding back
        // to float inside the bounds.
        double fraction = Value;
        var result = (float)((min * (1 - fraction)) + (maxInclusive * fraction));
        return Math.Clamp(result, Math.Min(min, maxInclusive), Math.Max(min, maxInclusive));
    }

    private uint NextUInt32()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var shifted = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= shifted;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    private static ulong SplitMix64(ref ulong state)
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
