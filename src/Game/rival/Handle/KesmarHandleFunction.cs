using Engine;
using Kesmar.Entity;

namespace Kesmar.Entity.Handle;

/// <summary>
/// The object that plays one action of the rival: made when its behaviour is queued, working from its first frame,
/// activated when the scheduler reaches it, and ended once (<see cref="HandleEnd"/>), after which the scheduler
/// destroys it.
/// </summary>
public abstract class KesmarHandleFunction : Component
{
    /// <summary>Set by the director right after the object is made, before its first frame.</summary>
    public KesmarHandleEntity kesmarHandleEntity = null!;

    /// <summary>The scheduler has activated the action.</summary>
    public bool available;

    public bool end;

    public abstract bool OnCondition();

    public abstract void Activation();

    /// <summary>Runs the action's end hook and marks it ended; the scheduler's cut-in ends it the same way.</summary>
    public void HandleEnd()
    {
        OnHandleEnd();
        end = true;
    }

    public void DestroySelf() => GameObject.Destroy();

    protected abstract void OnHandleEnd();
}
