using Engine;
using Engine.Routines;

namespace Game.Util;

/// <summary>Short staggered calls for the screens.</summary>
public static partial class GameUtils
{
    /// <summary>Seconds of real time between two steps of <see cref="DelayedCall"/>.</summary>
    public const float DelayStep = 0.05f;

    /// <summary>
    /// Runs <paramref name="action"/> after <paramref name="layer"/> × 0.05 s of real time, also while the game is
    /// paused; cancel it through the returned call.
    /// </summary>
    public static DelayedCall DelayedCall(int layer, Action action) =>
        EngineRuntime.Current.Routines.Invoke(action, layer * DelayStep, realTime: true);
}
