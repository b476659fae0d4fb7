namespace Engine;

/// <summary>
/// Work taken off the frame path, such as the content a loading bar waits for: on a worker thread where the host runs
/// it so (the desktop host), else at once on the calling thread (headless hosts, whose frames are a test's steps, so a
/// run repeats). A worker has the runtime as its current one; it may read and build templates (the library is safe
/// beside the main thread) but touches no scene, and what it fills is read by the main thread only once its task is done.
/// </summary>
public sealed class BackgroundWork
{
    private readonly EngineRuntime _runtime;

    internal BackgroundWork(EngineRuntime runtime) => _runtime = runtime;

    /// <summary>Whether work runs on worker threads; the desktop host sets it.</summary>
    public bool OnWorkers { get; set; }

    /// <summary>Runs <paramref name="work"/>; its task holds the exception it ended with, on either kind of host.</summary>
    public Task Run(Action work)
    {
        if (OnWorkers)
        {
            return Task.Factory.StartNew(
                () =>
                {
                    _runtime.MakeCurrent();
                    work();
                },
                CancellationToken.None,
                TaskCreationOptions.LongRunning,
                TaskScheduler.Default);
        }

        try
        {
            work();
            return Task.CompletedTask;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Task.FromException(e);
        }
    }
}
