namespace Engine.Saving;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old or the new content under its
/// name, never a part of one.
/// </summary>
internal static class AtomicFile
{
    /// <summary>
    /// Order: the content goes to "path.tmp" and is flushed to the disk; the current file, if any, is
    /// copied to "path.bak"; then "path.tmp" is renamed over the file in one step. A leftover or
    /// truncated "path.tmp" from an earlier crash is simply overwritten. The backup is a copy rather
    /// than a rename so the file never goes missing between two steps.
    /// </summary>
    internal static void Write(string path, Action<Stream> writeContent)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var tempPath = path + SaveFileName.TempSuffix;
        using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            writeContent(stream);
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path))
        {
            File.Copy(path, path + SaveFileName.BackupSuffix, overwrite: true);
        }
        File.Move(tempPath, path, overwrite: true);
    }
}
