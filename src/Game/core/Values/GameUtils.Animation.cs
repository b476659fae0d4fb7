using Engine.Rendering;

namespace Game.Util;

/// <summary>Animator helpers.</summary>
public static partial class GameUtils
{
    /// <summary>Length in seconds of the clip the animator plays now; 0 for none or no animator.</summary>
    public static float GetCurrentAnimationDuration(Animator? animator) => animator?.CurrentLength ?? 0f;
}
