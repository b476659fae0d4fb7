namespace Engine.Routines;

/// <summary>An action due at a clock reading (game or real seconds since start); runs once unless cancelled.</summary>
public sealed class DelayedCall
{
    private readonly Action _action;

    internal DelayedCall(Action action, double dueTime, bool realTime, GameObject? owner)
    {
        _action = action;
        DueTime = dueTime;
        RealTime = realTime;
        Owner = owner;
    }

    public double DueTime { get; }

    public bool RealTime { get; }

    public GameObject? Owner { get; }

    /// <summary>Ran or was cancelled.</summary>
    public bool IsDone { get; private set; }

    public void Cancel() => IsDone = true;

    internal void Run()
    {
        IsDone = true;
        _action();
    }
}
