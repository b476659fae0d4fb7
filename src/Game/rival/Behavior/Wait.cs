using Engine.Timing;
using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Idles for the wait's length in game time; a wait cut short to 0 ends at its next update.</summary>
public sealed class Wait(KesmarBehaviorManager scheduler) : KesmarBehaviorTask(scheduler, BehaviorType.Wait)
{
    private float _currentWaitTime;

    protected override void Begin(KesmarBehaviorEntity behavior)
    {
        _currentWaitTime = 0f;
        KesmarManager.Instance?.PlayState("Idle");
    }

    protected override bool IsOver(KesmarBehaviorEntity behavior)
    {
        _currentWaitTime += Time.DeltaTime;
        return _currentWaitTime >= behavior.duration;
    }
}
