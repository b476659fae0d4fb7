using Engine.Audio;
using Engine.Input;
using Engine.Physics;
using Engine.Randomness;
using Engine.Rendering;
using Engine.Routines;
using Engine.Saving;
using Engine.Timing;
using Engine.Tweening;
using Engine.UI;

namespace Engine;

/// <summary>
/// Everything one running game owns: clock, input snapshot, scenes, physics, routines and tweens, and the frame
/// that drives them in the order written on <see cref="Component"/>. A host creates one and makes it
/// <see cref="Current"/> on its thread; game code reaches it through that or through the static facades.
/// </summary>
public sealed class EngineRuntime
{
    [ThreadStatic]
    private static EngineRuntime? _current;

    private readonly List<Component> _awakeQueue = new();
    private readonly Action _fixedUpdate;
    private int _constructionDepth;

    public EngineRuntime(EngineOptions options)
    {
        Options = options;
        Clock = new GameClock();
        Input = new InputSnapshot();
        Scenes = new SceneManager(this);
        Physics = new PhysicsWorld();
        Routines = new RoutineScheduler(Clock);
        Tweens = new TweenRunner(Clock);
        Rendering = new RenderingSystem(options);
        Audio = new AudioSystem(options);
        Random = new GameRandom(options.RandomSeed);
        Saves = new SaveStore(options.SaveFolder, types: options.SaveTypes, knownKeys: options.KnownSaveKeys);
        Scenes.Source = Templates = new Templates.TemplateLibrary(this, Path.Combine(options.AssetsRoot, "Resources"));
        Ui = new UiRoot(options, Rendering.Sprites);
        Background = new BackgroundWork(this);
        _fixedUpdate = RunFixedUpdates;
    }

    /// <summary>The runtime of the host running on this thread.</summary>
    public static EngineRuntime Current =>
        _current ?? throw new InvalidOperationException("No game host is running on this thread; create a host first.");

    public static bool HasCurrent => _current is not null;

    public EngineOptions Options { get; }

    public GameClock Clock { get; }

    public InputSnapshot Input { get; }

    public SceneManager Scenes { get; }

    public PhysicsWorld Physics { get; }

    public RoutineScheduler Routines { get; }

    public TweenRunner Tweens { get; }

    /// <summary>Clipboard and cursor image; the desktop host replaces the headless one.</summary>
    public Hosting.IPlatformServices Platform { get; set; } = new Hosting.HeadlessPlatformServices();

    /// <summary>Sprites, cameras, renderers and post-processing: what the host draws.</summary>
    public RenderingSystem Rendering { get; }

    /// <summary>Music, voice, UI and effect channels and the mixer; silent without a device.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The one random source; seeded from the options so headless runs repeat.</summary>
    public GameRandom Random { get; }

    /// <summary>The save store on the options' save folder.</summary>
    public SaveStore Saves { get; }

    /// <summary>The resource, scene and data templates under <c>AssetsRoot/Resources</c>; also the scene source.</summary>
    public Templates.TemplateLibrary Templates { get; }

    public UiRoot Ui { get; }

    /// <summary>Work taken off the frame path: on workers where the host runs it so.</summary>
    public BackgroundWork Background { get; }

    /// <summary>The folder that holds <c>Resources/</c> and <c>StreamingAssets/</c>.</summary>
    public string AssetsRoot => Options.AssetsRoot;

    internal bool IsConstructing => _constructionDepth > 0;

    /// <summary>Makes this runtime the current one on this thread (hosts call this).</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Leaves no runtime current on this thread, if this one is.</summary>
    public void Release()
    {
        if (_current == this)
        {
            _current = null;
        }
    }

    /// <summary>
    /// Starts a batch of object creation: components added inside it get Awake and OnEnable only when the
    /// outermost scope ends, in the order they were added, so each Awake sees every sibling.
    /// </summary>
    public ConstructionScope BeginConstruction()
    {
        _constructionDepth++;
        return new ConstructionScope(this);
    }

    /// <summary>One frame of <paramref name="realDelta"/> real seconds; the input snapshot holds what was set since the last frame.</summary>
    public void RunFrame(float realDelta)
    {
        Clock.BeginFrame(realDelta);
        Audio.Advance(Clock.UnscaledDeltaTime);
        Scenes.AdvanceBackgroundLoad();

        Physics.Simulate(Clock.DeltaTime, _fixedUpdate);
        Ui.ProcessInput(Input, Clock);
        Rendering.DispatchPointerPress(Input, Physics);

        Scenes.KeptScene.RunStarts();
        Scenes.ActiveScene.RunStarts();
        Scenes.KeptScene.RunUpdates();
        Scenes.ActiveScene.RunUpdates();

        Routines.Tick();
        Tweens.Tick();
        Ui.Tick(Clock);

        Scenes.KeptScene.RunLateUpdates();
        Scenes.ActiveScene.RunLateUpdates();

        Scenes.RunDeferredWork();
        Input.EndFrame();
    }

    /// <summary>The application went to the background or came back: every component hears it.</summary>
    public void NotifyApplicationPause(bool paused)
    {
        Scenes.KeptScene.Broadcast(c => c.OnApplicationPause(paused));
        Scenes.ActiveScene.Broadcast(c => c.OnApplicationPause(paused));
    }

    /// <summary>The application is quitting: every component hears it once.</summary>
    public void NotifyApplicationQuit()
    {
        Scenes.KeptScene.Broadcast(static c => c.OnApplicationQuit());
        Scenes.ActiveScene.Broadcast(static c => c.OnApplicationQuit());
    }

    internal void QueueAwake(Component component) => _awakeQueue.Add(component);

    internal void EndConstruction()
    {
        if (--_constructionDepth > 0)
        {
            return;
        }

        // Awake may add components (outside any scope now, so they wake at once); walk a snapshot.
        var batch = _awakeQueue.ToArray();
        _awakeQueue.Clear();
        foreach (var component in batch)
        {
            Lifecycle.AwakeAndEnable(component);
        }
    }

    private void RunFixedUpdates()
    {
        Scenes.KeptScene.RunFixedUpdates();
        Scenes.ActiveScene.RunFixedUpdates();
    }
}
