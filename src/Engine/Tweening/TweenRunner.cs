using Engine.Timing;

namespace Engine.Tweening;

/// <summary>
/// The host's tweens, advanced at step 4 of each frame after the routines, in the order they were created.
/// A tween created during a tick (from another tween's callback) is first advanced at the next one; a tween killed
/// during a tick is not advanced again. Finished tweens leave the list at the end of the tick. Ticking allocates
/// nothing.
/// </summary>
public sealed class TweenRunner
{
    private readonly GameClock _clock;
    private readonly List<TweenHandle> _tweens = new();

    internal TweenRunner(GameClock clock) => _clock = clock;

    /// <summary>Tweens still active.</summary>
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var tween in _tweens)
            {
                if (tween.IsActive)
                {
                    count++;
                }
            }

            return count;
        }
    }

    /// <summary>Whether any active tween is bound to <paramref name="target"/>.</summary>
    public bool IsTweening(object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        foreach (var tween in _tweens)
        {
            if (tween.IsActive && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Kills every tween bound to <paramref name="target"/>; with <paramref name="complete"/> each jumps to its end first.</summary>
    public void Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);

        // A completion may create tweens; those are not the ones asked about.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(_tweens[i].Target, target))
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    internal T Add<T>(T tween)
        where T : TweenHandle
    {
        tween.Attach(_clock);
        _tweens.Add(tween);
        return tween;
    }

    /// <summary>Step 4 of the frame.</summary>
    internal void Tick()
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            _tweens[i].Advance(_clock);
        }

        _tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
