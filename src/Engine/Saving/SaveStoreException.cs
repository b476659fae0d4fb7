namespace Engine.Saving;

/// <summary>
/// A save store operation that could not complete: the key or file is missing, the file could not be
/// parsed (it has already been moved aside), the value does not read back as the asked type, or the disk
/// refused the read or write. The store stays usable; the caller decides whether to go on with defaults.
/// </summary>
public sealed class SaveStoreException : Exception
{
    public SaveStoreException(string fileName, string? key, string problem, Exception? innerException = null)
        : base(key is null
            ? $"Save file '{fileName}': {problem}"
            : $"Save file '{fileName}', key '{key}': {problem}", innerException)
    {
        FileName = fileName;
        Key = key;
    }

    /// <summary>The file name as given to the store, relative to its folder, with '/' between folders.</summary>
    public string FileName { get; }

    /// <summary>The key the operation was about; null for operations on a whole file.</summary>
    public string? Key { get; }
}
