using Engine;
using Engine.Hosting;
using Game.Startup;

namespace Game.Tests.Support;

/// <summary>
/// Base of every game test: starts and ends each test with the game's static state as at process start, captures
/// the log, and gives the test a save folder of its own and, on demand, a headless host over it.
/// </summary>
public abstract class GameTestBase : IDisposable
{
    private HeadlessHost? _host;
    private TestAssets? _assets;
    private string? _assetsRoot;

    protected GameTestBase()
    {
        ResetGameState();
        Log = new LogCapture();
    }

    protected LogCapture Log { get; }

    protected TempFolder SaveFolder { get; } = new("saves-");

    /// <summary>Assets of the test's own, a copy of the shipped tables, made on first use; pass them to <see cref="StartHost"/>.</summary>
    protected TestAssets Assets => _assets ??= new TestAssets();

    /// <summary>The running host; <see cref="StartHost"/> first.</summary>
    protected HeadlessHost Host => _host ?? throw new InvalidOperationException("Start a host first.");

    /// <summary>Starts a headless host on the test's save folder, with the shipped assets unless others are given.</summary>
    protected HeadlessHost StartHost(TestAssets? assets = null)
    {
        _assetsRoot = assets?.Root ?? TestAssets.ShippedRoot;
        return _host = CreateHost();
    }

    /// <summary>Ends the process as far as the game can tell, keeping the save folder and assets, and starts it again.</summary>
    protected HeadlessHost Restart()
    {
        _host?.Dispose();
        ResetGameState();
        return _host = CreateHost();
    }

    public virtual void Dispose()
    {
        _host?.Dispose();
        Log.Dispose();
        SaveFolder.Dispose();
        _assets?.Dispose();
        ResetGameState();
        GC.SuppressFinalize(this);
    }

    private HeadlessHost CreateHost() =>
        GameHeadlessHost.Create(new EngineOptions { SaveFolder = SaveFolder.Path, AssetsRoot = _assetsRoot!, RandomSeed = 12345 });

    /// <summary>The statics as at process start, with the editor build's log in every configuration, so tests can read it.</summary>
    private static void ResetGameState()
    {
        ProcessState.Reset();
        global::Util.Debug.InEditor = true;
    }
}
