namespace Engine.Tweening;

/// <summary>Tweens a value reached through a getter and a setter; the getter is read once, when the tween begins.</summary>
internal class ValueTween<T, TBlend> : TweenHandle
    where TBlend : IBlend<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _end;
    private T _from = default!;
    private T _to = default!;

    public ValueTween(Func<T> getter, Action<T> setter, T end, float duration)
        : base(duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        _getter = getter;
        _setter = setter;
        _end = Blend.CheckFinite<T, TBlend>(end, nameof(end));
    }

    private protected sealed override void Begin()
    {
        var start = _getter();
        _to = IsRelative ? TBlend.Add(start, _end) : _end;
        _from = ChooseStart(start, _to);
    }

    private protected sealed override void Apply(float shaped) => _setter(TBlend.Lerp(_from, _to, shaped));

    /// <summary>Where the blend starts, given the value read and the end; the value read unless a subtype knows better.</summary>
    private protected virtual T ChooseStart(T start, T end) => start;
}
