using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Something a routine can yield to pause until it is done. The vocabulary: <c>null</c> (the next frame),
/// <see cref="WaitForSeconds"/> (game time), <see cref="WaitForRealSeconds"/>, <see cref="WaitUntil"/>,
/// a <see cref="RoutineHandle"/> (another routine), a nested <see cref="System.Collections.IEnumerator"/>,
/// and anything else that implements this, such as a tween.
/// </summary>
public interface IWait
{
    /// <summary>Asked once per frame at step 4; true while the routine must keep waiting.</summary>
    bool KeepWaiting(GameClock clock);
}
