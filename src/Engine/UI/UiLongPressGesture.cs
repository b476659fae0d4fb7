namespace Engine.UI;

/// <summary>
/// A long press on an object: the pointer held down on it for <see cref="TriggerTime"/> real seconds without moving
/// away raises <see cref="OnAction"/> — once per press when <see cref="Once"/> is set, else again every
/// <see cref="TriggerTime"/> while held. With <see cref="CancelsClick"/> the press that fired gives no click on release.
/// </summary>
public sealed class UiLongPressGesture
{
    /// <summary>How far the pointer may wander from where it was pressed, in design pixels, before the press stops counting.</summary>
    public const float HoldRadius = 40f;

    private float _triggerTime = 0.5f;

    internal UiLongPressGesture(UiObject host) => Host = host;

    public UiObject Host { get; }

    /// <summary>Seconds of real time the press must last; 0.5 by default.</summary>
    public float TriggerTime
    {
        get => _triggerTime;
        set => _triggerTime = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "The trigger time must be a positive number of seconds.");
    }

    /// <summary>Fire once per press (the default) or repeatedly while held.</summary>
    public bool Once { get; set; } = true;

    /// <summary>A press that fired does not also click when released (off by default).</summary>
    public bool CancelsClick { get; set; }

    public UiEvent OnAction { get; } = new();
}
