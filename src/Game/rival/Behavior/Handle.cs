using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Idles while the action works; over once the action has ended.</summary>
public sealed class Handle(KesmarBehaviorManager scheduler) : KesmarBehaviorTask(scheduler, BehaviorType.Handle)
{
    protected override void Begin(KesmarBehaviorEntity behavior) => KesmarManager.Instance?.PlayState("Idle");

    protected override bool IsOver(KesmarBehaviorEntity behavior) => behavior.handleFunction is not { IsAlive: true, end: false };
}
