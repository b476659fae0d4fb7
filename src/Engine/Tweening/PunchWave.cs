using Engine.Mathematics;

namespace Engine.Tweening;

/// <summary>
/// The shape of a punch: a swing toward the punch and back that dies away linearly, ending at exactly 0.
/// <c>vibrato</c> is swings per second (at least one swing in all); <c>elasticity</c> (0 to 1) is how far each
/// swing goes past the start the other way, as a share of the forward swing.
/// </summary>
internal sealed class PunchWave
{
    private readonly float _swings;
    private readonly float _elasticity;

    public PunchWave(int vibrato, float elasticity, float duration)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(vibrato, 1);
        Guard.Finite(elasticity);
        ArgumentOutOfRangeException.ThrowIfLessThan(elasticity, 0f);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(elasticity, 1f);
        _swings = MathF.Max(1f, MathF.Round(vibrato * duration));
        _elasticity = elasticity;
    }

    /// <summary>The share of the punch at <paramref name="progress"/> (0 to 1).</summary>
    public float At(float progress)
    {
        var swing = MathF.Sin(2f * MathF.PI * _swings * progress);
        if (swing < 0f)
        {
            swing *= _elasticity;
        }

        return swing * (1f - progress);
    }
}
