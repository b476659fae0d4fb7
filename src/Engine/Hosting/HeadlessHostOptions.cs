namespace Engine.Hosting;

/// <summary>Settings of a headless host.</summary>
public sealed record HeadlessHostOptions
{
    /// <summary>Parent of the save folders that headless hosts make for themselves and delete when disposed.</summary>
    internal static readonly string OwnedSaveFolderRoot = Path.Combine(Path.GetTempPath(), "headless-host-saves");

    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    /// <summary>Engine settings; by default a fixed seed and a fresh save folder that the host deletes when disposed.
    /// Pass a save folder of your own to keep saves across hosts.</summary>
    public EngineOptions Engine { get; init; } = new()
    {
        RandomSeed = 12345,
        SaveFolder = Path.Combine(OwnedSaveFolderRoot, Guid.NewGuid().ToString("N")),
    };
}
