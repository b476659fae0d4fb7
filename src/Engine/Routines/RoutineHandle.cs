using System.Collections;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>A running routine. Yield it from another routine to wait for it to finish.</summary>
public sealed class RoutineHandle : IWait
{
    private readonly Stack<IEnumerator> _stack = new(2);
    private long _lastStepFrame = -1;

    internal RoutineHandle(IEnumerator body, GameObject? owner)
    {
        _stack.Push(body);
        Owner = owner;
    }

    /// <summary>The object whose end stops the routine; null for a routine owned by nobody.</summary>
    public GameObject? Owner { get; }

    /// <summary>Finished or stopped.</summary>
    public bool IsDone { get; private set; }

    internal IWait? CurrentWait { get; private set; }

    /// <summary>Stops the routine; it never runs again. Safe from inside the routine and when already done.</summary>
    public void Stop()
    {
        IsDone = true;
        CurrentWait = null;
        _stack.Clear();
    }

    bool IWait.KeepWaiting(GameClock clock) => !IsDone;

    /// <summary>Runs the routine until its next wait or its end. The new wait is asked once at once (it starts timing).</summary>
    internal void Step(GameClock clock)
    {
        _lastStepFrame = clock.FrameCount;
        while (!IsDone && _stack.Count > 0)
        {
            var top = _stack.Peek();
            var more = top.MoveNext();

            // A step that stopped its own routine (its object hidden or destroyed) has emptied the stack.
            if (IsDone)
            {
                return;
            }

            if (!more)
            {
                _stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    CurrentWait = null;
                    return;
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case IWait wait when wait.KeepWaiting(clock):
                    CurrentWait = wait;
                    return;
                case IWait:
                    // Already satisfied: the routine still gives up the rest of this frame.
                    CurrentWait = null;
                    return;
                default:
                    throw new InvalidOperationException($"A routine yielded {top.Current.GetType().Name}, which is not something it can wait for.");
            }
        }

        IsDone = true;
        CurrentWait = null;
    }

    /// <summary>Step 4: resume when the current wait is over; a routine that already ran this frame waits for the next.</summary>
    internal void Tick(GameClock clock)
    {
        if (IsDone || _lastStepFrame == clock.FrameCount || (CurrentWait is not null && CurrentWait.KeepWaiting(clock)))
        {
            return;
        }

        Step(clock);
    }
}
