namespace Engine.Tweening;

/// <summary>A punch of a value through getter and setter: it shakes by the punch around the start and returns to it.</summary>
internal sealed class PunchTween<T, TBlend> : ValueTween<T, TBlend>
    where TBlend : IBlend<T>
{
    private readonly PunchWave _wave;

    public PunchTween(Func<T> getter, Action<T> setter, T punch, float duration, PunchWave wave)
        : base(getter, setter, Blend.CheckFinite<T, TBlend>(punch, nameof(punch)), duration)
    {
        _wave = wave;
        AsRelative();
    }

    /// <summary>The wave replaces the ease: a punch has its own shape over time.</summary>
    private protected override float Shape(float progress) => _wave.At(progress);
}
