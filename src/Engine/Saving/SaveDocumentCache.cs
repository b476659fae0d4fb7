using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Diagnostics;

namespace Engine.Saving;

/// <summary>
/// The parsed save files of one store, by full path, kept coherent with every write and delete the
/// store makes. A file is read from the disk once; a missing file is remembered as missing (null).
/// A file that cannot be parsed is moved aside under a name of its own and its backup, when whole, takes its place.
/// Owned by one <see cref="SaveStore"/>; main thread only.
/// </summary>
internal sealed class SaveDocumentCache(SaveDisk disk, SaveDocumentReader reader)
{
    private readonly Dictionary<string, CachedFile> _files = new(StringComparer.Ordinal);
    private readonly List<string> _restoredFromBackup = [];
    private readonly Dictionary<string, SaveFileName> _heldBack = new(StringComparer.Ordinal);
    private int _holdDepth;

    /// <summary>The names of the files whose backup was read because the file itself could not be.</summary>
    internal IReadOnlyList<string> RestoredFromBackup => _restoredFromBackup;

    /// <summary>
    /// The file's keys, or null when the file does not exist and no backup stood in. The returned object is the
    /// cached one: callers change it only through <see cref="Set"/> and <see cref="Remove"/>. Only the call that found the file unparsable
    /// gets the <paramref name="parseError"/>, and only when no backup stood in.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read, or a folder stands at its place.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    internal JsonObject? Open(SaveFileName file, out JsonException? parseError)
    {
        parseError = null;
        if (_files.TryGetValue(file.FullPath, out var cached))
        {
            return cached.Document;
        }

        if (disk.DirectoryExists(file.FullPath))
        {
            throw new IOException($"A folder stands where the save file '{file.FullPath}' belongs.");
        }

        var loaded = disk.FileExists(file.FullPath) ? Parse(file, out parseError) : new CachedFile(null, DiskFileIsGood: true);
        _files[file.FullPath] = loaded;
        return loaded.Document;
    }

    /// <summary>
    /// Stores <paramref name="value"/> under <paramref name="key"/> and writes the whole file (atomically, see
    /// <see cref="AtomicFile"/>; while writes are held, at their release); nothing is written when the file already
    /// holds that value. Open the file first. When the write fails the cache forgets the file, so the next call reads
    /// the disk again.
    /// </summary>
    internal void Set(SaveFileName file, string key, JsonNode? value)
    {
        var cached = _files.GetValueOrDefault(file.FullPath) ?? new CachedFile(null, DiskFileIsGood: true);
        var document = cached.Document ?? [];
        // The game saves often with nothing changed (every record twice at start).
        if (cached.DiskFileIsGood && document.TryGetPropertyValue(key, out var stored) && JsonNode.DeepEquals(stored, value))
        {
            return;
        }

        document[key] = value;
        Write(file, cached, document, key);
    }

    /// <summary>Removes <paramref name="key"/> and writes the file; nothing when the file or the key is missing.</summary>
    internal void Remove(SaveFileName file, string key)
    {
        if (_files.GetValueOrDefault(file.FullPath) is { Document: { } document } cached && document.Remove(key))
        {
            Write(file, cached, document, key);
        }
    }

    /// <summary>From now until the matching <see cref="ReleaseWrites"/>, changed files are kept in memory only.</summary>
    internal void HoldWrites()
    {
        _holdDepth++;
    }

    /// <summary>
    /// Ends a <see cref="HoldWrites"/>; the outermost one writes each file changed meanwhile once. Every file is tried;
    /// the first failure is returned (the failed file is forgotten, as after any failed write).
    /// </summary>
    internal (SaveFileName File, Exception Error)? ReleaseWrites()
    {
        if (--_holdDepth > 0)
        {
            return null;
        }

        (SaveFileName, Exception)? failure = null;
        foreach (var file in _heldBack.Values.ToList())
        {
            try
            {
                WriteNow(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                failure ??= (file, exception);
            }
        }

        _heldBack.Clear();
        return failure;
    }

    private void Write(SaveFileName file, CachedFile cached, JsonObject document, string changedKey)
    {
        cached.Encoding.Forget(changedKey);
        _files[file.FullPath] = cached with { Document = document };
        if (_holdDepth > 0)
        {
            _heldBack[file.FullPath] = file;
            return;
        }

        WriteNow(file);
    }

    private void WriteNow(SaveFileName file)
    {
        var cached = _files[file.FullPath];
        if (cached.Document is not { } document)
        {
            return;
        }

        try
        {
            AtomicFile.Write(disk, file.FullPath, stream => cached.Encoding.WriteTo(stream, document), backUp: cached.DiskFileIsGood);
            _files[file.FullPath] = cached with { DiskFileIsGood = true };
        }
        catch
        {
            _files.Remove(file.FullPath);
            throw;
        }
    }

    /// <summary>Deletes the file (its backup stays) and remembers it as missing.</summary>
    internal void Delete(SaveFileName file)
    {
        if (disk.FileExists(file.FullPath))
        {
            disk.Delete(file.FullPath);
        }

        _files[file.FullPath] = new CachedFile(null, DiskFileIsGood: true);
        _heldBack.Remove(file.FullPath);
    }

    private CachedFile Parse(SaveFileName file, out JsonException? parseError)
    {
        parseError = null;
        var content = disk.ReadAllBytes(file.FullPath);
        try
        {
            return new CachedFile(reader.Read(content, file.FullPath), DiskFileIsGood: true);
        }
        catch (JsonException exception)
        {
            var movedAside = MoveAside(file.FullPath, exception);
            if (RestoreFromBackup(file, movedAside) is { } restored)
            {
                return restored;
            }

            parseError = exception;
            return new CachedFile(null, DiskFileIsGood: movedAside);
        }
    }

    /// <summary>
    /// The backup's keys in place of the unreadable file, written back under the file's name when the unreadable one
    /// is out of the way; null when there is no backup or it is empty or unparsable, in which case it is moved aside
    /// too and never stands in.
    /// </summary>
    private CachedFile? RestoreFromBackup(SaveFileName file, bool fileMovedAside)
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
            return new CachedFile(document, DiskFileIsGood: false);
        }

        try
        {
            // The restored keys go back under the file's own name at once, so a crash before the next save cannot
            // start the game without them; the backup stays as it is.
            AtomicFile.Write(disk, file.FullPath, stream => stream.Write(bytes), backUp: false);
            return new CachedFile(document, DiskFileIsGood: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save file '{file.FullPath}' could not be rewritten from its backup: {exception.Message}");
            return new CachedFile(document, DiskFileIsGood: false);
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

    /// <param name="Document">The keys; null for a missing file.</param>
    /// <param name="DiskFileIsGood">Whether the file on the disk (if any) may become the backup at the next write:
    /// false while an unreadable file still stands there.</param>
    private sealed record CachedFile(JsonObject? Document, bool DiskFileIsGood)
    {
        public SaveDocumentEncoding Encoding { get; init; } = new();
    }
}
