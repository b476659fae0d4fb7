namespace Engine;

/// <summary>
/// The scenes of one host: the active scene, the scene of kept objects, named scene builders, deferred
/// destroys and scene switches (both take effect at step 6 of the frame).
/// </summary>
public sealed class SceneManager
{
    /// <summary>Name of the scene that holds objects kept across switches.</summary>
    public const string KeptSceneName = "Kept";

    private readonly EngineRuntime _runtime;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<GameObject> _destroyQueue = new();
    private readonly List<Component> _componentDestroyQueue = new();
    private string? _pendingSwitch;
    private SceneLoadOperation? _loading;

    internal SceneManager(EngineRuntime runtime)
    {
        _runtime = runtime;
        ActiveScene = new Scene("Empty");
        KeptScene = new Scene(KeptSceneName);
    }

    /// <summary>The scene new objects join; set by a switch.</summary>
    public Scene ActiveScene { get; private set; }

    /// <summary>Objects that survive switches live here (see <see cref="KeepAcrossScenes"/>).</summary>
    public Scene KeptScene { get; }

    /// <summary>Where scenes without a registered builder come from (the scene templates).</summary>
    public ISceneSource? Source { get; set; }

    /// <summary>Raised after a new scene is built and active, before its first frame.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>A scene built in code (tests, benchmarks); takes precedence over <see cref="Source"/>.</summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool HasScene(string name) => _builders.ContainsKey(name) || (Source?.HasScene(name) ?? false);

    /// <summary>Switches to the scene at the end of this frame; the old scene's objects are destroyed.</summary>
    public void LoadScene(string name)
    {
        CheckExists(name);
        _pendingSwitch = name;
    }

    /// <summary>
    /// Starts loading a scene in the background; it becomes active at the end of a frame once it may and the pictures of
    /// the sprites its objects show are ready (the desktop host paints them, and synthesises their sounds, on worker
    /// threads meanwhile, and uploads the pictures a few a frame).
    /// </summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        CheckExists(name);
        _loading = new SceneLoadOperation(name);
        PrepareAhead(name);
        return _loading;
    }

    /// <summary>Moves a root object and its children into the kept scene, so switches leave it alone.</summary>
    public void KeepAcrossScenes(GameObject root)
    {
        if (root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"Only a root object can be kept across scenes; \"{root.Name}\" has a parent.");
        }

        if (root.Scene == KeptScene)
        {
            return;
        }

        root.Scene.RemoveRoot(root);
        Lifecycle.MoveToScene(root, KeptScene);
        KeptScene.AddRoot(root);
    }

    /// <summary>An active object by name: the active scene first, then the kept one.</summary>
    public GameObject? Find(string name) => ActiveScene.Find(name) ?? KeptScene.Find(name);

    internal void RequestDestroy(GameObject gameObject) => _destroyQueue.Add(gameObject);

    internal void RequestDestroy(Component component) => _componentDestroyQueue.Add(component);

    internal void AdvanceBackgroundLoad()
    {
        if (_loading is { } op && op.Progress < 0.9f)
        {
            op.Advance();
        }
    }

    /// <summary>Step 6 of the frame: pending destroys, then a pending switch.</summary>
    internal void RunDeferredWork()
    {
        // A destroy may queue more destroys (OnDestroy destroying a sibling); run until the queues are empty.
        while (_destroyQueue.Count > 0 || _componentDestroyQueue.Count > 0)
        {
            for (var i = 0; i < _componentDestroyQueue.Count; i++)
            {
                var component = _componentDestroyQueue[i];
                Lifecycle.DestroyComponent(component);
                component.GameObject.RemoveComponent(component);
            }

            _componentDestroyQueue.Clear();
            for (var i = 0; i < _destroyQueue.Count; i++)
            {
                Lifecycle.DestroyObject(_destroyQueue[i]);
            }

            _destroyQueue.Clear();
        }

        if (_loading is { IsReadyToActivate: true } op && _runtime.Rendering.AllPicturesReady)
        {
            _loading = null;
            _pendingSwitch = null;
            SwitchTo(op.SceneName);
            op.Complete();
        }
        else if (_pendingSwitch is { } name)
        {
            _pendingSwitch = null;
            SwitchTo(name);
        }
    }

    private void SwitchTo(string name)
    {
        ActiveScene.Unload();
        var scene = new Scene(name);
        ActiveScene = scene;
        var builder = _builders.GetValueOrDefault(name);
        // Painted and synthesised on workers while the scene is built, so its first frame paints and synthesises nothing.
        PrepareAhead(name);

        using (_runtime.BeginConstruction())
        {
            if (builder is not null)
            {
                builder(scene);
            }
            else
            {
                Source!.Populate(name, scene);
            }
        }

        SceneLoaded?.Invoke(scene);
        _runtime.Rendering.WaitForPictures();
    }

    /// <summary>
    /// Starts painting the pictures and synthesising the sounds the objects of a scene template use, on worker threads,
    /// where the host does such work ahead (reading the template for it); scenes built in code have no template to read.
    /// Loading the scene does it too; a host may start it earlier for the scene it begins with.
    /// </summary>
    public void PrepareAhead(string name)
    {
        var clips = _runtime.Audio.Clips;
        if (_builders.ContainsKey(name) || (_runtime.Rendering.Pictures is null && !clips.MakesAhead))
        {
            return;
        }

        var prototypes = Source!.Prototypes(name);
        _runtime.Rendering.PaintAhead(prototypes);
        clips.MakeAhead(prototypes);
    }

    private void CheckExists(string name)
    {
        if (!HasScene(name))
        {
            throw new ArgumentException($"No scene is named \"{name}\" (no builder and no scene template).", nameof(name));
        }
    }
}
