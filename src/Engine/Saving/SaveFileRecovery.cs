using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;

namespace Engine.Saving;

/// <summary>
/// What happens to a save file that cannot be parsed: it is moved aside under a name no earlier one took, so nothing
/// of the player's is overwritten, and its backup, when whole, takes its place; an empty or unparsable backup is moved
/// aside too and never stands in. Owned by the store's document cache.
/// </summary>
internal sealed class SaveFileRecovery(SaveDisk disk, SaveDocumentReader reader)
{
    private readonly List<string> _restoredFromBackup = [];

    /// <summary>The names of the files whose backup was read because the file itself could not be.</summary>
    internal IReadOnlyList<string> RestoredFromBackup => _restoredFromBackup;

    /// <summary>
    /// The keys that stand in for the unparsable file (null when none do), and whether the file now on the disk may
    /// become the backup at the next write (false while the unreadable file could not be moved out of the way).
    /// </summary>
    internal (JsonObject? Document, bool DiskFileIsGood) Recover(SaveFileName file, JsonException parseError)
    {
        var movedAside = MoveAside(file.FullPath, parseError);
        return RestoreFromBackup(file, movedAside) is { } restored ? restored : (null, movedAside);
    }

    /// <summary>
    /// The backup's keys in place of the unreadable file, written back under the file's name when the unreadable one
    /// is out of the way; null when there is no backup or it is empty or unparsable, in which case it is moved aside
    /// too and never stands in.
    /// </summary>
    private (JsonObject Document, bool DiskFileIsGood)? RestoreFromBackup(SaveFileName file, bool fileMovedAside)
    {
        var backupPath = file.FullPath + SaveFileName.BackupSuffix;
        if (!disk.FileExists(backupPath))
        {
            return null;
        }

        byte[] bytes;
        JsonObject document;
        try
        {
            bytes = disk.ReadAllBytes(backupPath);
            document = reader.Read(bytes, backupPath);
        }
        catch (JsonException exception)
        {
            MoveAside(backupPath, exception);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The backup '{backupPath}' cannot be read: {exception.Message}");
            return null;
        }

        _restoredFromBackup.Add(file.Name);
        Log.Warning($"Save file '{file.FullPath}' was restored from its backup '{backupPath}'.");
        if (!fileMovedAside)
        {
            return (document, false);
        }

        try
        {
            // The restored keys go back under the file's own name at once, so a crash before the next save cannot
            // start the game without them; the backup stays as it is.
            AtomicFile.Write(disk, file.FullPath, stream => stream.Write(bytes), backUp: false);
            return (document, true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{file.FullPath}' could not be rewritten from its backup: {exception.Message}");
            return (document, false);
        }
    }

    /// <summary>Moves an unparsable file to a name no earlier one took; whether it is out of the way.</summary>
    private bool MoveAside(string path, JsonException parseError)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture);
        var target = path + SaveFileName.CorruptInfix + stamp;
        for (var attempt = 2; disk.FileExists(target); attempt++)
        {
            target = $"{path}{SaveFileName.CorruptInfix}{stamp}-{attempt}";
        }

        try
        {
            disk.Move(path, target, overwrite: false);
            Log.Error($"Save file '{path}' could not be parsed and was moved to '{target}': {parseError.Message}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{path}' could not be parsed ({parseError.Message}) nor moved aside ({exception.Message}); it is treated as missing.");
            return false;
        }
    }
}
