using Kesmar.Enum;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Shows the talk's line in the speech box until the line has ended, then closes the box.</summary>
public sealed class Talk(KesmarBehaviorManager scheduler) : KesmarBehaviorTask(scheduler, BehaviorType.Talk)
{
    protected override void Begin(KesmarBehaviorEntity behavior)
    {
        KesmarManager.Instance?.PlayState("Talk");
        KesmarSayManager.Instance?.Open();
    }

    protected override bool IsOver(KesmarBehaviorEntity behavior) => behavior.sayFunction is not { IsAlive: true, end: false };

    protected override void Finish() => KesmarSayManager.Instance?.Close();
}
