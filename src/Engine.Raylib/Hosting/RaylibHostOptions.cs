using System.Reflection;

namespace Engine.Raylib.Hosting;

/// <summary>How the desktop host starts; defaults suit a player's run.</summary>
public sealed record RaylibHostOptions
{
    public EngineOptions Engine { get; init; } = new();

    public string Title { get; init; } = "弹弓小鸟";

    /// <summary>Frames per second the loop aims at (the settings offer 30 and 60; 0 sets no limit, for timing runs).</summary>
    public int TargetFrameRate { get; init; } = 60;

    /// <summary>Quit after this many frames; null runs until the window closes.</summary>
    public int? FrameLimit { get; init; }

    /// <summary>Where painted pictures are kept between runs, so a later start paints nothing; null paints every run.</summary>
    public string? PictureCacheFolder { get; init; } = Path.Combine(UserCacheFolder.For("SlingshotBirds"), "Pictures");

    /// <summary>Saves the last frame's picture as PNG here when the loop ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// Readies the runtime while the window opens (the game's set-up, reading the first scene): run on a thread of its
    /// own, which has the runtime to itself until the host's constructor returns; none readies nothing.
    /// </summary>
    public Action<EngineRuntime>? ReadyWhileWindowOpens { get; init; }

    /// <summary>
    /// The game's assemblies and the libraries it runs hot, whose methods a worker compiles ahead from the host's
    /// construction on, after the host's and the engine's, so the first frames wait less for the compiler.
    /// </summary>
    public IReadOnlyList<Assembly> CompileAhead { get; init; } = [];

    /// <summary>
    /// False for players: an exception inside a frame is logged and the game goes on. True for checks (the
    /// smoke run): the first such exception ends the run with a failing exit code.
    /// </summary>
    public bool StopOnFrameError { get; init; }

    /// <summary>For checks: fills the input at the start of every frame in place of the window's mouse and keys; null reads the window.</summary>
    public Action<Engine.Input.InputSnapshot>? ScriptedInput { get; init; }
}
