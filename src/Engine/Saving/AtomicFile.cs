namespace Engine.Saving;

/// <summary>
/// Replaces a file so that a crash at any moment leaves either the old or the new content under its
/// name, never a part of one, and a backup that is either the previous whole backup or the previous whole file.
/// </summary>
internal static class AtomicFile
{
    /// <summary>
    /// Order: the content goes to "path.tmp" and is flushed to the disk; when <paramref name="backUp"/> is set and
    /// the file exists, "path.bak.tmp" is made to hold it (see <see cref="SaveDisk.CopyForBackup"/>) and renamed over
    /// "path.bak"; then "path.tmp" is
    /// renamed over the file, and the folder is flushed so the renames last. Each rename is one step, so the file
    /// never goes missing and the backup is never a partial copy. A leftover temporary file from an earlier crash is
    /// simply overwritten.
    /// </summary>
    /// <param name="backUp">False when the file on the disk is not known good (it could not be read): it must not
    /// replace the backup.</param>
    internal static void Write(SaveDisk disk, string path, Action<Stream> writeContent, bool backUp)
    {
        var folder = Path.GetDirectoryName(path)!;
        disk.CreateDirectory(folder);
        var tempPath = path + SaveFileName.TempSuffix;
        disk.WriteFlushed(tempPath, writeContent);
        if (backUp && disk.FileExists(path))
        {
            var backupPath = path + SaveFileName.BackupSuffix;
            var backupTempPath = backupPath + SaveFileName.TempSuffix;
            disk.CopyForBackup(path, backupTempPath);
            disk.Move(backupTempPath, backupPath, overwrite: true);
        }

        disk.Move(tempPath, path, overwrite: true);
        disk.FlushFolder(folder);
    }
}
