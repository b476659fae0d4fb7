using System.Runtime.InteropServices;

namespace Engine.Raylib.Hosting;

/// <summary>
/// A connection to the display, opened before raylib tries: its window library ends the process with a fault when
/// there is no display to open. On Linux the library opens an X display (a Wayland desktop serves one through
/// XWayland); Windows and macOS always have a desktop. Keep it open until the window is: an X server with no other
/// client (a virtual screen) resets when its last client leaves and refuses connections meanwhile.
/// </summary>
internal sealed partial class DisplayProbe : IDisposable
{
    private nint _display;

    private DisplayProbe(nint display) => _display = display;

    /// <summary>The open connection, or null when no window can open here.</summary>
    public static DisplayProbe? Open()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayProbe(0);
        }

        try
        {
            var display = XOpenDisplay(0);
            return display == 0 ? null : new DisplayProbe(display);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No X client library: the window library could not open a window either.
            return null;
        }
    }

    public void Dispose()
    {
        if (_display != 0)
        {
            _ = XCloseDisplay(_display);
            _display = 0;
        }
    }

    /// <param name="name">0: the display the DISPLAY variable names.</param>
    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
