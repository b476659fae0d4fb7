using Engine;
using Kesmar.Entity.Handle;

namespace Kesmar.Manager;

/// <summary>The rival character's behaviour scheduler of the current scene, reachable through <see cref="Instance"/>.</summary>
/// <remarks>todo: the scheduler lands with the rival character; until then only the pause hook exists.</remarks>
public class KesmarBehaviorManager : Component
{
    /// <summary>The rival's running line; none between lines.</summary>
    public KesmarSayFunction? currentSayFunction;

    /// <summary>The scene's scheduler, set when it is created; null outside battles.</summary>
    public static KesmarBehaviorManager? Instance { get; private set; }

    /// <summary>When the current behaviour is a talk, pauses (true) or resumes (false) its speech audio.</summary>
    public void BehaviorPause(bool pause)
    {
    }

    /// <summary>todo: ends the running behaviour once the scheduler lands; nothing runs before then.</summary>
    public void ForceEndCurrentBehavior()
    {
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
