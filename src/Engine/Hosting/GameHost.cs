namespace Engine.Hosting;

/// <summary>
/// Owns a runtime and drives its frames. The headless host steps a fixed frame time for tests; the desktop host
/// runs the real clock and draws after each frame.
/// </summary>
public abstract class GameHost : IDisposable
{
    private bool _disposed;

    protected GameHost(EngineOptions options)
    {
        Runtime = new EngineRuntime(options);
        Runtime.MakeCurrent();
    }

    public EngineRuntime Runtime { get; }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Runtime.MakeCurrent();
        Runtime.Scenes.ActiveScene.Unload();
        Runtime.Scenes.KeptScene.Unload();
        DisposeHost();
        Runtime.Release();
        GC.SuppressFinalize(this);
    }

    /// <summary>Releases what the concrete host holds (window, devices); the scenes are already unloaded.</summary>
    protected virtual void DisposeHost()
    {
    }
}
