namespace Engine.Tests.Saving;

/// <summary>A fresh folder under the system's temporary folder for one test; deleted with everything in it.</summary>
public sealed class TempSaveFolder : IDisposable
{
    public TempSaveFolder() => Directory.CreateDirectory(Path);

    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "save-store-tests", Guid.NewGuid().ToString("N"));

    /// <summary>The full path of a file named relative to the folder with '/'.</summary>
    public string PathOf(string relativeName) => System.IO.Path.Combine(Path, relativeName.Replace('/', System.IO.Path.DirectorySeparatorChar));

    /// <summary>The names (relative, with '/') of every file below the folder, sorted.</summary>
    public IReadOnlyList<string> Files() =>
        [.. Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(Path, file).Replace(System.IO.Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        if (Directory.Exists(Path))
        {
            Directory.Delete(Path, recursive: true);
        }
    }
}
