namespace Engine;

/// <summary>
/// A scene loading in the background. <see cref="Progress"/> climbs to 0.9 and holds there while
/// <see cref="AllowSceneActivation"/> is false; once allowed, the switch happens at the end of a frame
/// and progress becomes 1.
/// </summary>
public sealed class SceneLoadOperation
{
    /// <summary>How much progress one frame of background loading makes.</summary>
    internal const float ProgressPerFrame = 0.45f;

    internal SceneLoadOperation(string sceneName) => SceneName = sceneName;

    public string SceneName { get; }

    /// <summary>0 to 1; holds at 0.9 while activation is held back.</summary>
    public float Progress { get; internal set; }

    public bool AllowSceneActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    /// <summary>Raised once, after the scene has become active.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal bool IsReadyToActivate => Progress >= 0.9f && AllowSceneActivation;

    internal void Advance() => Progress = MathF.Min(0.9f, Progress + ProgressPerFrame);

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
