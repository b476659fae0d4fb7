using Engine.Raylib.Hosting;
using Raylib_cs;

namespace Game.Desktop.Benchmark;

/// <summary>
/// The bare side of the start-up benchmark (--time-bare-first-frame): the same program, started the same way, opens a
/// raylib window of the game's size with the game's window flags and draws one cleared frame, stamping the seconds since
/// the process started before the buffer swap, as our side does. No engine, no game, no assets.
/// </summary>
public static class BareFirstFrame
{
    /// <returns>The process exit code.</returns>
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Viewport.DesignWidth, Viewport.DesignHeight, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.SkyBlue);
        FirstTitleFrame.Report();
        Raylib.EndDrawing();
        Raylib.CloseWindow();
        return 0;
    }
}
