namespace Engine.Routines;

/// <summary>An action due at a clock reading (game or real seconds since start); runs once unless cancelled.</summary>
public sealed class DelayedCall
{
    private Action _action;

    internal DelayedCall(Action action, double dueTime, bool realTime, GameObject? owner)
    {
        _action = action;
        DueTime = dueTime;
        RealTime = realTime;
        Owner = owner;
    }

    public double DueTime { get; private set; }

    public bool RealTime { get; private set; }

    public GameObject? Owner { get; private set; }

    /// <summary>Nobody outside the scheduler holds this call, so it may be given out again once it is done.</summary>
    internal bool Unheld { get; init; }

    /// <summary>Ran or was cancelled.</summary>
    public bool IsDone { get; private set; }

    public void Cancel() => IsDone = true;

    /// <summary>Makes a done, unheld call due again for another action.</summary>
    internal void Renew(Action action, double dueTime, bool realTime, GameObject? owner)
    {
        _action = action;
        DueTime = dueTime;
        RealTime = realTime;
        Owner = owner;
        IsDone = false;
    }

    internal void Run()
    {
        IsDone = true;
        _action();
    }
}
