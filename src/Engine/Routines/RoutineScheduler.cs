using System.Collections;
using Engine.Mathematics;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Runs routines and delayed calls at step 4 of each frame. A routine runs up to its first yield when started;
/// one started during step 4 is first resumed in the next frame. Routines and calls with an owner end when the
/// owner is deactivated or destroyed.
/// </summary>
public sealed class RoutineScheduler
{
    private readonly GameClock _clock;
    private readonly List<RoutineHandle> _routines = new();
    private readonly List<DelayedCall> _calls = new();
    private readonly Stack<DelayedCall> _spareCalls = new();

    internal RoutineScheduler(GameClock clock) => _clock = clock;

    /// <summary>Routines still running.</summary>
    public int Count => _routines.Count;

    /// <summary>Starts a routine; with an owner it ends with that object.</summary>
    public RoutineHandle Start(IEnumerator routine, GameObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var handle = new RoutineHandle(routine, owner);
        _routines.Add(handle);
        handle.Step(_clock);
        return handle;
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time (or real time).</summary>
    public DelayedCall Invoke(Action action, float delay, bool realTime = false, GameObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        var call = new DelayedCall(action, DueAt(delay, realTime), realTime, owner);
        _calls.Add(call);
        return call;
    }

    /// <summary>
    /// As <see cref="Invoke"/> for a caller that keeps no handle (it cannot cancel the call, only its owner's end
    /// can), so the call's object is reused once it is done and a steady repeat allocates nothing.
    /// </summary>
    public void InvokeUnheld(Action action, float delay, bool realTime = false, GameObject? owner = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        var due = DueAt(delay, realTime);
        if (_spareCalls.TryPop(out var call))
        {
            call.Renew(action, due, realTime, owner);
        }
        else
        {
            call = new DelayedCall(action, due, realTime, owner) { Unheld = true };
        }

        _calls.Add(call);
    }

    /// <summary>Stops every routine and delayed call that the object owns.</summary>
    public void StopAll(GameObject owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }

        foreach (var call in _calls)
        {
            if (call.Owner == owner)
            {
                call.Cancel();
            }
        }
    }

    /// <summary>Step 4 of the frame.</summary>
    internal void Tick()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            _routines[i].Tick(_clock);
        }

        _routines.RemoveAll(static r => r.IsDone);

        count = _calls.Count;
        for (var i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (!call.IsDone && (call.RealTime ? _clock.UnscaledTime : _clock.Time) >= call.DueTime)
            {
                call.Run();
            }
        }

        RemoveDoneCalls();
    }

    private double DueAt(float delay, bool realTime) => (realTime ? _clock.UnscaledTime : _clock.Time) + Guard.NonNegative(delay);

    /// <summary>Drops the calls that ran or were cancelled, keeping the unheld ones for reuse.</summary>
    private void RemoveDoneCalls()
    {
        var kept = 0;
        for (var i = 0; i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (!call.IsDone)
            {
                _calls[kept++] = call;
            }
            else if (call.Unheld)
            {
                _spareCalls.Push(call);
            }
        }

        _calls.RemoveRange(kept, _calls.Count - kept);
    }
}
