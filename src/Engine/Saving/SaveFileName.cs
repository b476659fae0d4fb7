namespace Engine.Saving;

/// <summary>
/// A save file named relative to the store's folder, checked so that no name can reach outside it.
/// <see cref="Name"/> is the name with '/' between folders (for messages); <see cref="FullPath"/> is where
/// the file lives and is the store's cache key.
/// </summary>
internal readonly record struct SaveFileName(string Name, string FullPath)
{
    /// <summary>Beside a file the store writes "name.tmp" during a write and keeps "name.bak".</summary>
    internal const string TempSuffix = ".tmp";

    internal const string BackupSuffix = ".bak";

    /// <summary>An unreadable file is moved to "name.corrupt-&lt;UTC time&gt;".</summary>
    internal const string CorruptInfix = ".corrupt-";

    private static readonly char[] Separators = ['/', '\\'];

    /// <summary>
    /// Checks <paramref name="file"/> and places it under <paramref name="folder"/> (a full path).
    /// Both '/' and '\' separate folders on every platform, so a name means the same file everywhere.
    /// </summary>
    /// <exception cref="ArgumentException">The name is empty, absolute, leaves the folder, or collides
    /// with the store's own side files; the exception names <paramref name="parameterName"/>.</exception>
    internal static SaveFileName Resolve(string folder, string file, string parameterName)
    {
        ArgumentNullException.ThrowIfNull(file, parameterName);
        if (string.IsNullOrWhiteSpace(file))
        {
            throw new ArgumentException("A save file name must not be empty.", parameterName);
        }
        if (Path.IsPathRooted(file) || file.Contains(':'))
        {
            throw new ArgumentException($"The save file name '{file}' must be relative to the save folder.", parameterName);
        }

        var segments = file.Split(Separators);
        var invalid = Path.GetInvalidFileNameChars();
        foreach (var segment in segments)
        {
            if (segment.Length == 0 || segment == "." || segment == ".." || segment.IndexOfAny(invalid) >= 0)
            {
                throw new ArgumentException($"The save file name '{file}' has an empty, '.', '..' or invalid part.", parameterName);
            }
        }
        var last = segments[^1];
        if (last.EndsWith(TempSuffix, StringComparison.OrdinalIgnoreCase)
            || last.EndsWith(BackupSuffix, StringComparison.OrdinalIgnoreCase)
            || last.Contains(CorruptInfix, StringComparison.OrdinalIgnoreCase))
        {
            throw new ArgumentException($"The save file name '{file}' is reserved for the store's temporary, backup or corrupt files.", parameterName);
        }

        var fullPath = Path.GetFullPath(Path.Combine(folder, Path.Combine(segments)));
        var folderPrefix = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        if (!fullPath.StartsWith(folderPrefix, StringComparison.Ordinal))
        {
            throw new ArgumentException($"The save file name '{file}' leaves the save folder.", parameterName);
        }
        return new SaveFileName(string.Join('/', segments), fullPath);
    }
}
