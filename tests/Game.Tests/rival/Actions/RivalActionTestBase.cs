using System.Numerics;
using Kesmar.Entity;
using Kesmar.Entity.Handle;

namespace Game.Tests.rival.Actions;

/// <summary>
/// A held rival in a battle of area 1, with an empty stretch of sky above the slingshot to wander in, whose actions a
/// test makes directly and runs to their end.
/// </summary>
public abstract class RivalActionTestBase : RivalTestBase
{
    /// <summary>Frames an action may take before a test gives up on it: ten seconds.</summary>
    protected const int ActionFrames = 600;

    /// <summary>Starts the held rival, takes the first offer (its birds then wait to be shot, one on the slingshot) and gives the rival a wander area of open sky above the slingshot.</summary>
    protected void StartRival()
    {
        StartHeldRival();
        WaitForOffer();
        ConfirmOffer();
        Scheduler.movePositionLeftUp = SlingshotCentre + new Vector2(-4f, 9f);
        Scheduler.movePositionRightDown = SlingshotCentre + new Vector2(4f, 5f);
    }

    /// <summary>Makes the action of an id, as the scheduler would, and runs frames until it has ended.</summary>
    protected KesmarHandleFunction RunAction(int id)
    {
        var action = Director.GetKesmarHandleFunction(new KesmarHandleEntity { id = id, repeatable = true })!;
        Host.RunUntil(() => action.end, ActionFrames, "the rival's action " + id + " ends");
        return action;
    }
}
