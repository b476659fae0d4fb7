using Engine.Randomness;

namespace Prop.Entity.PassiveProp;

/// <summary>
/// Uniform floats from <see cref="Min"/> to <see cref="Max"/>, both ends reachable. The bounds are checked when the
/// range is made, so a kind's table with swapped or unusable bounds fails as the kind loads, not in a flight.
/// </summary>
internal readonly record struct InclusiveRange
{
    public InclusiveRange(float min, float max)
    {
        if (!float.IsFinite(min) || !float.IsFinite(max) || min > max)
        {
            throw new ArgumentOutOfRangeException(nameof(max), max, $"A random range needs finite bounds with {min} at most {max}.");
        }

        Min = min;
        Max = max;
    }

    public float Min { get; }

    public float Max { get; }

    /// <summary>One draw from the running host's random source.</summary>
    public float Draw() => Rng.Range(Min, Max);
}
