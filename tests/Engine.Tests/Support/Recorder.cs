/*
 * Each hook appends one line to Log in the order the engine calls it, so recorders given the same
 * list show the order across objects as well as within one.
 */
namespace Engine.Tests.Support;

/// <summary>A component that writes each lifecycle hook it receives into a shared log as "name.Hook".</summary>
public class Recorder : Component
{
    /// <summary>
    /// Starts as a list of its own; assign a common list before the first hook to compare several
    /// recorders.
    /// </summary>
    public List<string> Log { get; set; } = new();

    public string Label { get; set; } = "?";

    public Action<Recorder>? OnAwakeDo { get; set; }

    public Action<Recorder>? OnUpdateDo { get; set; }

    protected internal override void Awake()
    {
        // Logged before the callback, so whatever the callback sets off appears after this entry.
        Log.Add($"{Label}.Awake");
        OnAwakeDo?.Invoke(this);
    }

    protected internal override void OnEnable() => Log.Add($"{Label}.OnEnable");

    protected internal override void Start() => Log.Add($"{Label}.Start");

    protected internal override void Update()
    {
        Log.Add($"{Label}.Update");
        OnUpdateDo?.Invoke(this);
    }

    protected internal override void LateUpdate() => Log.Add($"{Label}.LateUpdate");

    protected internal override void OnDisable() => Log.Add($"{Label}.OnDisable");

    protected internal override void OnDestroy() => Log.Add($"{Label}.OnDestroy");
}
