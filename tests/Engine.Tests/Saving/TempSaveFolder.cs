namespace Engine.Tests.Saving;

/// <summary>
/// A fresh save folder for one test, inside a parent folder of its own (so a test may put files just
/// outside the save folder without meeting other tests); both are deleted with everything in them.
/// </summary>
public sealed class TempSaveFolder : IDisposable
{
    public TempSaveFolder()
    {
        Parent = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "save-store-tests", Guid.NewGuid().ToString("N"));
        Path = System.IO.Path.Combine(Parent, "saves");
        Directory.CreateDirectory(Path);
    }

    /// <summary>The folder that holds the save folder and nothing else.</summary>
    public string Parent { get; }

    /// <summary>The save folder.</summary>
    public string Path { get; }

    /// <summary>The full path of a file named relative to the save folder with '/'.</summary>
    public string PathOf(string relativeName) => System.IO.Path.Combine(Path, relativeName.Replace('/', System.IO.Path.DirectorySeparatorChar));

    /// <summary>The names (relative, with '/') of every file below the save folder, sorted.</summary>
    public IReadOnlyList<string> Files() =>
        [.. Directory.EnumerateFiles(Path, "*", SearchOption.AllDirectories)
            .Select(file => System.IO.Path.GetRelativePath(Path, file).Replace(System.IO.Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)];

    public void Dispose() => Directory.Delete(Parent, recursive: true);
}
