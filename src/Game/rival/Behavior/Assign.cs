using Engine.BehaviorTrees;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Lets the scheduler choose a new behaviour when nothing is queued; always passes.</summary>
public sealed class Assign(KesmarBehaviorManager scheduler) : ConditionTask
{
    /// <summary>The last alternation step queued a wait, so the next one moves.</summary>
    private bool _lastWasWait;

    protected override bool Check()
    {
        scheduler.Assign(ref _lastWasWait);
        return true;
    }
}
