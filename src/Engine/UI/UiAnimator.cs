using Engine.Timing;

namespace Engine.UI;

/// <summary>
/// Advances the playing tweens and transitions of one UI at step 4 of each frame. Animations started during the tick
/// (by an end callback) first advance in the next frame. Steady frames allocate nothing.
/// </summary>
internal sealed class UiAnimator
{
    private readonly List<IUiAnimation> _playing = new(32);

    public int Count => _playing.Count;

    public void Add(IUiAnimation animation)
    {
        if (!animation.IsRegistered)
        {
            animation.IsRegistered = true;
            _playing.Add(animation);
        }
    }

    public void Tick(GameClock clock)
    {
        var count = _playing.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var animation = _playing[i];
            if (animation.Advance(clock.UnscaledDeltaTime, clock.DeltaTime))
            {
                _playing[kept++] = animation;
            }
            else
            {
                animation.IsRegistered = false;
            }
        }

        for (var i = count; i < _playing.Count; i++)
        {
            _playing[kept++] = _playing[i];
        }

        _playing.RemoveRange(kept, _playing.Count - kept);
    }
}
