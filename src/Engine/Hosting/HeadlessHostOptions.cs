namespace Engine.Hosting;

/// <summary>Settings of a headless host.</summary>
public sealed record HeadlessHostOptions
{
    /// <summary>Real seconds per frame.</summary>
    public float FrameTime { get; init; } = 1f / 60f;

    public EngineOptions Engine { get; init; } = new() { RandomSeed = 12345 };
}
