namespace Engine.Raylib.Hosting;

/// <summary>The desktop host could not open its window, as on a machine with no display.</summary>
public sealed class WindowUnavailableException()
    : Exception("The game needs a display to open its window and none could be opened here; on a machine without one, run it under a virtual screen with xvfb-run (Debian: apt-get install xvfb xauth).");
