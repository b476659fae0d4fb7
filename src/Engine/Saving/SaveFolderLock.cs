using Engine.Diagnostics;

namespace Engine.Saving;

/// <summary>
/// Keeps a second game process off a save folder: the holder keeps "game.lock" in the folder open with no sharing,
/// which the system releases when the process ends, however it ends. Dispose to release it earlier.
/// </summary>
public sealed class SaveFolderLock : IDisposable
{
    /// <summary>The lock file's name inside the save folder; the store never reads or writes it.</summary>
    public const string FileName = "game.lock";

    private readonly FileStream _file;

    private SaveFolderLock(FileStream file) => _file = file;

    /// <summary>
    /// Takes the folder, creating it when needed. Null when another process holds it (<paramref name="heldByAnother"/>)
    /// or when the folder cannot hold a lock at all (logged; the store's own reads and writes then report the fault).
    /// </summary>
    public static SaveFolderLock? TryTake(string folder, out bool heldByAnother)
    {
        heldByAnother = false;
        var path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new SaveFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            heldByAnother = true;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save folder '{folder}' cannot hold the lock file: {exception.Message}");
            return null;
        }
    }

    public void Dispose() => _file.Dispose();
}
