using System.Runtime.InteropServices;

namespace Engine.Saving;

/// <summary>
/// The file operations of a save store, each a step a crash may cut short; tests derive from it to stop a write
/// at any of them. Paths are full paths.
/// </summary>
internal class SaveDisk
{
    internal static readonly SaveDisk Real = new();

    internal virtual bool FileExists(string path) => File.Exists(path);

    internal virtual bool DirectoryExists(string path) => Directory.Exists(path);

    internal virtual byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    internal virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Creates or truncates the file, writes it and flushes it to the disk before returning.</summary>
    internal virtual void WriteFlushed(string path, Action<Stream> writeContent)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        writeContent(stream);
        stream.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Makes <paramref name="copyPath"/> hold what <paramref name="path"/> holds, for a backup: a second name for the
    /// same file where the system allows it (the store never writes into a file in place, so the two never differ),
    /// else a flushed copy.
    /// </summary>
    internal virtual void CopyForBackup(string path, string copyPath)
    {
        if (FileExists(copyPath))
        {
            Delete(copyPath);
        }

        if (OperatingSystem.IsWindows() || Native.link(path, copyPath) != 0)
        {
            var content = ReadAllBytes(path);
            WriteFlushed(copyPath, stream => stream.Write(content));
        }
    }

    /// <summary>Renames in one step, replacing the target when <paramref name="overwrite"/> is set.</summary>
    internal virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    internal virtual void Delete(string path) => File.Delete(path);

    /// <summary>
    /// Flushes the folder's entries, so a rename inside it survives a power cut. Windows keeps file system metadata
    /// in its journal and has no call for this; elsewhere the folder is opened and synced.
    /// </summary>
    internal virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var descriptor = Native.open(folder, 0);
        if (descriptor < 0)
        {
            throw new IOException($"The folder '{folder}' cannot be opened to flush it (errno {Marshal.GetLastPInvokeError()}).");
        }

        try
        {
            if (Native.fsync(descriptor) != 0)
            {
                throw new IOException($"The folder '{folder}' cannot be flushed (errno {Marshal.GetLastPInvokeError()}).");
            }
        }
        finally
        {
            _ = Native.close(descriptor);
        }
    }

    private static class Native
    {
        [DllImport("libc", SetLastError = true)]
        internal static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        internal static extern int fsync(int descriptor);

        [DllImport("libc", SetLastError = true)]
        internal static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string added);

        [DllImport("libc", SetLastError = true)]
        internal static extern int close(int descriptor);
    }
}
