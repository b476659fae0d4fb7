using Engine.Timing;

namespace Engine.Tweening;

/// <summary>Advances the host's tweens at step 4 of each frame.</summary>
public sealed class TweenRunner
{
    internal void Tick(GameClock clock)
    {
    }
}
