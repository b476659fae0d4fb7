using Engine;
using Kesmar.Manager;
using Save.Static;

namespace Game.Manager;

/// <summary>
/// Owns the game's time in the scene: the time scale the game wants, and the pause, held by any number of sources
/// at once (open menu boxes and the like). Writes every save record when the application goes to the background or
/// quits. One per playing scene, reachable through <see cref="Instance"/>; main thread only.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>Debug switch set in the scene: body health changes and the rival's tree start write log lines.</summary>
    public bool isTestBaseBodyLog;

    private readonly List<object> _pausedLookList = [];
    private float timeScale = 1f;
    private bool isPaused;

    /// <summary>The scene's manager, set when it is created.</summary>
    public static GameManager? Instance { get; private set; }

    /// <summary>
    /// The time scale the game wants while not paused. Setting it sets the engine's time scale at once, also while
    /// paused; the unpause that empties the pause list sets it again.
    /// </summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = value;
            EngineRuntime.Current.Clock.TimeScale = value;
        }
    }

    /// <summary>
    /// Whether at least one source holds the pause. Setting it sets the engine's time scale to 0 or back to
    /// <see cref="TimeScale"/>, then pauses or resumes the rival character's speech when a scheduler exists.
    /// </summary>
    public bool IsPause
    {
        get => isPaused;
        set
        {
            isPaused = value;
            EngineRuntime.Current.Clock.TimeScale = value ? 0f : timeScale;
            KesmarBehaviorManager.Instance?.BehaviorPause(value);
        }
    }

    public bool IsPaused => isPaused;

    /// <summary>Registers a pause source; the first one pauses. The same source may register more than once.</summary>
    public void Pause(object source)
    {
        _pausedLookList.Add(source);
        if (_pausedLookList.Count == 1)
        {
            IsPause = true;
        }
    }

    /// <summary>Removes one registration of the source (none when absent); the removal that empties the list resumes.</summary>
    public void UnPause(object source)
    {
        _pausedLookList.Remove(source);
        if (_pausedLookList.Count == 0)
        {
            IsPause = false;
        }
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveDataStatic.SaveAll();
        }
    }

    protected override void OnApplicationQuit() => SaveDataStatic.SaveAll();
}
