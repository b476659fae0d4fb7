namespace Engine.Raylib.Hosting;

/// <summary>
/// The user's folder for files a program can make again: XDG_CACHE_HOME (or ~/.cache) on Linux, ~/Library/Caches on
/// macOS, the local application data folder on Windows.
/// </summary>
public static class UserCacheFolder
{
    /// <summary>The folder for <paramref name="program"/>'s files inside the user's cache folder (not made here).</summary>
    public static string For(string program)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), program, "Cache");
        }

        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", "Caches", program);
        }

        // The base directory standard asks to ignore a relative XDG_CACHE_HOME.
        var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".cache"), program);
    }
}
