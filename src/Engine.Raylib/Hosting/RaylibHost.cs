using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Raylib.Audio;
using Engine.Raylib.Drawing;
using Engine.Raylib.Input;
using Engine.Raylib.Text;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib.Hosting;

/// <summary>
/// The desktop host: a resizable window showing the 1072 × 603 picture scaled and letterboxed, the real clock at
/// a target frame rate, input sampled once per frame, and drawing after each frame (world cameras,
/// post-processing, then the screen layers). Create it on the thread that runs the game; the window opens here
/// and closes on <see cref="GameHost.Dispose"/>.
/// </summary>
public sealed class RaylibHost : GameHost
{
    /// <summary>raylib's matrix stack depth (RL_MAX_MATRIX_STACK_SIZE).</summary>
    private const int MatrixStackSize = 32;

    /// <summary>Time a frame spends at most making the textures of sprites asked for ahead: a quarter of a 60th of a second.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    private readonly RaylibHostOptions _options;
    private readonly DesktopPlatformServices _platform;
    private readonly List<IScreenLayer> _layers = new();
    private readonly WorldRenderer _world;
    private readonly RaylibAudioDevice? _audio;

    // The frame's two guarded parts, made once: a delegate made in each frame would be garbage in each frame.
    private readonly Action _update;
    private readonly Action _draw;
    private float _frameDelta;
    private RenderTexture2D _worldPicture;
    private bool _paused;
    private bool _quitRequested;
    private int _targetFrameRate;

    /// <summary>Whether the screenshot was saved by the frame that took it; none while no frame took it.</summary>
    private bool? _screenshotSaved;

    /// <exception cref="WindowUnavailableException">No window could open (no display).</exception>
    public RaylibHost(RaylibHostOptions options)
        : base(options.Engine)
    {
        _options = options;
        _update = () =>
        {
            Runtime.RunFrame(_frameDelta);
            _audio?.Update();
        };
        _draw = () =>
        {
            // The last frame of a limited run saves its own picture: a drawing after it would show more than it did, as
            // each drawing first packs the glyphs that the texts drawn before asked for.
            if (FramesRun + 1 == _options.FrameLimit && _options.ScreenshotPath is { } path)
            {
                _screenshotSaved = DrawFrame(path);
                return;
            }

            DrawFrame(screenshotPath: null);
        };
        _platform = new DesktopPlatformServices(this);
        // The host paints pictures and synthesises sounds ahead, from the readying on: it may ask for the first scene's.
        Runtime.Rendering.Pictures = new SpritePictures(options.PictureCacheFolder is { } cache ? new PictureCache(cache) : null, EdgeBleed.Apply) { UploadsAhead = true };
        Runtime.Audio.Clips.MakesAhead = true;
        Runtime.Background.OnWorkers = true;

        // Asking the system for its fonts starts a process, then their files are read, and the runtime is readied on a
        // thread of its own, all while the window opens; until the readying is joined, this thread only hands the runtime
        // its host's parts and does the GL's first-use work ahead.
        var fonts = Task.Run(static () => FontLibrary.ReadFaces(SystemFontFinder.FindFonts()));
        var readying = options.ReadyWhileWindowOpens is { } ready ? Task.Factory.StartNew(() => Ready(ready), TaskCreationOptions.LongRunning) : null;
        // In the order the first frames need them: the host's drawing, the engine's frame, then the game's.
        CodeWarmup.Start([typeof(RaylibHost).Assembly, typeof(EngineRuntime).Assembly, .. options.CompileAhead]);
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        using (DisplayProbe.Open() ?? throw Unavailable(readying))
        {
            Rl.InitWindow(Viewport.DesignWidth, Viewport.DesignHeight, options.Title);
        }

        // raylib reports a window it could not make only in its log; every later call would use the missing context.
        if (!Rl.IsWindowReady())
        {
            throw Unavailable(readying);
        }

        Rl.SetWindowMinSize(Viewport.DesignWidth / 4, Viewport.DesignHeight / 4);
        // Escape belongs to the game (it closes boxes); only the window's close button ends the loop.
        Rl.SetExitKey(KeyboardKey.Null);
        TargetFrameRate = options.TargetFrameRate;
        Viewport = new Viewport(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        Textures = new TextureCache(Runtime.Rendering.Sprites, Runtime.Rendering.Pictures);
        Shaders = new ShaderLibrary();
        RenderTargets = new RenderTargets();
        _world = new WorldRenderer(Textures, Shaders, RenderTargets);
        // While the fonts are found and the runtime readied, rather than in the first frame.
        GraphicsFirstUse.Take(Textures);
        Fonts = FontLibrary.Open(fonts.GetAwaiter().GetResult());
        Runtime.Platform = _platform;
        _audio = OpenAudio();
        Runtime.Audio.Device = _audio;
        readying?.GetAwaiter().GetResult();
        AddScreenLayer(new Ui.UiLayer(this));
    }

    /// <summary>Text drawing for the world and the screen layers; owned by the host.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>Sprite textures by resource path, for the world and the screen layers; owned by the host.</summary>
    public TextureCache Textures { get; }

    /// <summary>The sprite and post-processing shaders; owned by the host.</summary>
    public ShaderLibrary Shaders { get; }

    /// <summary>What cameras with a render texture drew, by its name (the UI shows them); owned by the host.</summary>
    public RenderTargets RenderTargets { get; }

    /// <summary>Where the picture sits in the window this frame.</summary>
    public Viewport Viewport { get; private set; }

    /// <summary>Frames counted since the loop started.</summary>
    public int FramesRun { get; private set; }

    /// <summary>Frames per second the loop aims at; can change while running (the settings offer 30 and 60; 0, for timing runs, sets no limit).</summary>
    public int TargetFrameRate
    {
        get => _targetFrameRate;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            _targetFrameRate = value;
            Rl.SetTargetFPS(value);
        }
    }

    /// <summary>Adds a layer drawn over the world, above the layers added before it.</summary>
    public void AddScreenLayer(IScreenLayer layer) => _layers.Add(layer);

    /// <summary>Ends the loop after the current frame.</summary>
    public void RequestQuit() => _quitRequested = true;

    /// <summary>
    /// Runs frames until the window closes, <see cref="RequestQuit"/> is called or the frame limit is reached, then
    /// tells the game it is quitting and saves the screenshot if one was asked for.
    /// </summary>
    /// <returns>The process exit code: 0, or 1 when a check run met an error.</returns>
    public int Run()
    {
        // A quit ends one run; a benchmark runs the loop again in the same window.
        _quitRequested = false;
        Runtime.MakeCurrent();
        var failed = false;
        while (!_quitRequested && !Rl.WindowShouldClose() && !(FramesRun >= _options.FrameLimit))
        {
            if (!RunOneFrame())
            {
                failed = true;
                break;
            }
        }

        // A run that ended before its last frame could take the picture (a quit, the window closed) draws the state its
        // last frame left once more to save it.
        if (!failed && _options.ScreenshotPath is { } path)
        {
            var saved = _screenshotSaved ?? false;
            if (_screenshotSaved is null)
            {
                failed = !Guarded("screenshot", () => saved = DrawFrame(path));
            }

            failed |= !saved;
        }

        Runtime.NotifyApplicationQuit();
        return failed ? 1 : 0;
    }

    protected override void DisposeHost()
    {
        if (_audio is not null)
        {
            Runtime.Audio.Device = null;
            _audio.Dispose();
            Rl.CloseAudioDevice();
        }

        Fonts.Dispose();
        Textures.Dispose();
        Shaders.Dispose();
        RenderTargets.Dispose();
        Unload(ref _worldPicture);

        Rl.CloseWindow();
    }

    /// <summary>One frame in the order written on <see cref="Component"/>; false when a check run must stop.</summary>
    private bool RunOneFrame()
    {
        Viewport = new Viewport(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        TrackPause();
        // The game's screen is the design canvas: pointer positions are design pixels, and the rendering system's
        // screen size stays at the design size whatever the window's.
        if (_options.ScriptedInput is { } script)
        {
            script(Runtime.Input);
        }
        else
        {
            InputSampler.Sample(Runtime.Input, Viewport);
        }

        // The first frame has no previous one to measure; it lasts one target frame (a 60th with no target).
        _frameDelta = FramesRun > 0 ? Rl.GetFrameTime() : 1f / (_targetFrameRate > 0 ? _targetFrameRate : 60);
        var ok = Guarded("update", _update);
        if (!ok)
        {
            // The interrupted frame did not reach its end: drop its presses so they do not repeat.
            Runtime.Input.EndFrame();
        }

        ok &= Guarded("drawing", _draw);
        FramesRun++;
        return ok || !_options.StopOnFrameError;
    }

    /// <summary>Runs <paramref name="work"/>; an exception is logged and reported as false instead of ending the game.</summary>
    private bool Guarded(string what, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Error($"An exception in frame {FramesRun} ({what}): {e}");
            return false;
        }
    }

    /// <summary>
    /// No window: the readying is waited for first, so nothing touches the runtime once the constructor has thrown; the
    /// missing window is what the caller hears of, not a failure of the readying.
    /// </summary>
    private static WindowUnavailableException Unavailable(Task? readying)
    {
        try
        {
            readying?.Wait();
        }
        catch (AggregateException)
        {
            // The window's absence is reported instead.
        }

        return new WindowUnavailableException();
    }

    /// <summary>Runs <paramref name="ready"/> on the calling thread with the runtime as its current one.</summary>
    private void Ready(Action<EngineRuntime> ready)
    {
        Runtime.MakeCurrent();
        ready(Runtime);
    }

    /// <summary>The sound device when one opens; without one the audio model runs silently and the game goes on.</summary>
    private static RaylibAudioDevice? OpenAudio()
    {
        Rl.InitAudioDevice();
        if (Rl.IsAudioDeviceReady())
        {
            return new RaylibAudioDevice();
        }

        Log.Warning("No sound device could be opened; the game runs without sound.");
        return null;
    }

    private void TrackPause()
    {
        var paused = Rl.IsWindowMinimized() || !Rl.IsWindowFocused();
        if (paused != _paused)
        {
            _paused = paused;
            Runtime.NotifyApplicationPause(paused);
        }
    }

    /// <summary>
    /// Step 7: world cameras, post-processing, then the screen layers and the cursor, straight into the window's
    /// letterboxed picture; the world goes through a texture of its own only while a colour pass applies.
    /// </summary>
    /// <param name="screenshotPath">Saves the picture there before it is shown; false when that failed.</param>
    private bool DrawFrame(string? screenshotPath)
    {
        Fonts.PixelScale = Viewport.Scale;
        Fonts.Flush();
        Textures.UploadAhead(UploadBudget);
        var picture = new Rectangle(Viewport.Offset.X, Viewport.Offset.Y, Viewport.CanvasWidth, Viewport.CanvasHeight);
        var settings = Runtime.Rendering.PostProcess;
        var pass = settings.IsNeutral ? null : Shaders.PostProcess;
        if (pass is not null)
        {
            Fit(ref _worldPicture, Viewport.CanvasWidth, Viewport.CanvasHeight);
        }

        Rl.BeginDrawing();
        try
        {
            // Black is for the bars beside the picture; the first camera drawing into the picture clears it anyway.
            if (!(Viewport.FillsWindow && pass is null && AnyCameraDrawsToScreen()))
            {
                Rl.ClearBackground(Color.Black);
            }

            var screen = pass is null ? DrawTarget.Window(picture) : DrawTarget.Texture(_worldPicture);
            var drewWorld = _world.Draw(Runtime.Rendering, screen, (float)Runtime.Clock.UnscaledTime);
            if (drewWorld && pass is not null)
            {
                PostProcessPass.Draw(pass, settings, _worldPicture.Texture, picture);
            }

            DrawScreenLayers();
            return screenshotPath is null || FrameCapture.Save(Viewport, screenshotPath);
        }
        catch
        {
            ResetDrawingState();
            throw;
        }
        finally
        {
            // Also after an exception, so the next frame starts from a clean state.
            Rl.EndDrawing();
        }
    }

    private bool AnyCameraDrawsToScreen()
    {
        // By index: a foreach over the read-only list boxes its enumerator until the method is compiled at full optimisation.
        var cameras = Runtime.Rendering.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// After a drawing exception: leaves any shader or clipping a layer left on and empties raylib's matrix stack,
    /// whose overflow would be fatal after a few frames that each left a push behind (popping an empty stack is safe).
    /// </summary>
    private static void ResetDrawingState()
    {
        Rl.EndShaderMode();
        Rl.EndScissorMode();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        for (var i = 0; i < MatrixStackSize; i++)
        {
            Rlgl.PopMatrix();
        }

        Rlgl.LoadIdentity();
    }

    /// <summary>The layers and the cursor in design pixels; the matrix is restored even when a layer throws.</summary>
    private void DrawScreenLayers()
    {
        Rlgl.PushMatrix();
        try
        {
            Rlgl.Translatef(Viewport.Offset.X, Viewport.Offset.Y, 0);
            Rlgl.Scalef(Viewport.Scale, Viewport.Scale, 1);
            foreach (var layer in _layers)
            {
                layer.Draw(this);
            }

            DrawCursor();
        }
        finally
        {
            Rlgl.PopMatrix();
        }
    }

    /// <summary>The game's cursor image, its hot spot on the pointer, over everything (design pixels).</summary>
    private void DrawCursor()
    {
        if (_platform.CursorSprite is { } sprite && Rl.IsCursorOnScreen())
        {
            var picture = Textures.Sprite(sprite);
            Rl.DrawTextureRec(picture.Texture, picture.Source, Runtime.Input.PointerPosition - _platform.CursorHotSpot, Color.White);
        }
    }

    /// <summary>Makes <paramref name="target"/> a render texture of the given size, remaking it when the size changed.</summary>
    private static void Fit(ref RenderTexture2D target, int width, int height)
    {
        if (target.Id != 0 && target.Texture.Width == width && target.Texture.Height == height)
        {
            return;
        }

        Unload(ref target);
        target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    private static void Unload(ref RenderTexture2D target)
    {
        if (target.Id != 0)
        {
            Rl.UnloadRenderTexture(target);
        }

        target = default;
    }
}
