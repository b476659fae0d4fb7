using Engine.BehaviorTrees;
using Kesmar.Manager;

namespace Kesmar.Behavior;

/// <summary>Holds the tree while the scheduler is off (the rival is dying); logs the first time it lets it run.</summary>
public sealed class Enabled(KesmarBehaviorManager scheduler) : ConditionTask
{
    private bool isEnabled;

    protected override bool Check()
    {
        if (!scheduler.enabled)
        {
            return false;
        }

        if (!isEnabled)
        {
            isEnabled = true;
            if (Game.Manager.GameManager.Instance is { isTestBaseBodyLog: true })
            {
                global::Util.Debug.Log("Kesmar行为树已启用", "行为树");
            }
        }

        return true;
    }
}
