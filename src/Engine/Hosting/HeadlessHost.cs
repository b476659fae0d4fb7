using System.Runtime.CompilerServices;
using Engine.Input;
using Engine.Mathematics;

namespace Engine.Hosting;

/// <summary>
/// A host with no window, no drawing and no sound device, stepping a fixed frame time. Tests create one, load a
/// scene, fill <see cref="Input"/> by hand and run frames; an exception inside a frame reaches the caller.
/// </summary>
public sealed class HeadlessHost : GameHost
{
    public HeadlessHost(HeadlessHostOptions? options = null)
        : base((options ?? new HeadlessHostOptions()).Engine)
    {
        FrameTime = (options ?? new HeadlessHostOptions()).FrameTime;
    }

    private float _frameTime;

    /// <summary>Real seconds each frame lasts.</summary>
    public float FrameTime
    {
        get => _frameTime;
        set => _frameTime = Guard.NonNegative(value);
    }

    public InputSnapshot Input => Runtime.Input;

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void RunFrames(int frames)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frames);
        Runtime.MakeCurrent();
        for (var i = 0; i < frames; i++)
        {
            Runtime.RunFrame(FrameTime);
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds after a frame; fails after <paramref name="maxFrames"/>.</summary>
    /// <param name="label">What is awaited, named in the time-out message; by default the condition's own source text.</param>
    /// <returns>The number of frames it took.</returns>
    public int RunUntil(Func<bool> condition, int maxFrames, [CallerArgumentExpression(nameof(condition))] string label = "")
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxFrames);
        Runtime.MakeCurrent();
        for (var i = 1; i <= maxFrames; i++)
        {
            Runtime.RunFrame(FrameTime);
            if (condition())
            {
                return i;
            }
        }

        throw new TimeoutException($"Waited for {label}: it did not hold within {maxFrames} frames.");
    }

    /// <summary>Deletes the save folder when the host made it for itself.</summary>
    protected override void DisposeHost()
    {
        var folder = Path.GetFullPath(Runtime.Options.SaveFolder);
        if (folder.StartsWith(HeadlessHostOptions.OwnedSaveFolderRoot, StringComparison.Ordinal) && Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Switches to a scene and runs the frame in which the switch happens.</summary>
    public Scene LoadScene(string name)
    {
        Runtime.MakeCurrent();
        Runtime.Scenes.LoadScene(name);
        Runtime.RunFrame(FrameTime);
        return Runtime.Scenes.ActiveScene;
    }
}
