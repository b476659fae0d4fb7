using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine.Saving;

/// <summary>
/// Typed values under keys, in JSON files below one folder (the user's data folder; tests pass a
/// temporary one). Each file is one indented JSON object holding all its keys; it is parsed once per
/// store and kept in memory, and every write replaces the whole file atomically, keeping the previous
/// one as "name.bak". A file that cannot be parsed is moved aside with a logged error and its backup, when whole,
/// is read instead (see <see cref="RestoredFromBackup"/>); without one the file counts as missing, so the game goes
/// on with defaults instead of failing at every start.
/// Main thread only; one store per folder (see <see cref="SaveFolderLock"/>).
/// </summary>
public sealed class SaveStore
{
    private readonly SaveDocumentCache _documents;
    private readonly SaveValueSerializer _serializer;
    private readonly SaveFileName _defaultFile;

    /// <param name="folder">The save folder; created when the first file is written.</param>
    /// <param name="defaultFile">The file used when an operation names none, relative to the folder.</param>
    /// <param name="types">The derived record types values may hold; the store freezes the registry.</param>
    /// <param name="knownKeys">The keys the game asks for; a stored key outside them that holds more than a
    /// megabyte is dropped when its file is read. Null keeps every key.</param>
    public SaveStore(string folder, string defaultFile = "SaveFile.json", SaveTypeRegistry? types = null, IReadOnlySet<string>? knownKeys = null)
        : this(folder, defaultFile, types, knownKeys, SaveDisk.Real)
    {
    }

    internal SaveStore(string folder, string defaultFile, SaveTypeRegistry? types, IReadOnlySet<string>? knownKeys, SaveDisk disk)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        Folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        _defaultFile = SaveFileName.Resolve(Folder, defaultFile, nameof(defaultFile));
        _serializer = new SaveValueSerializer(types ?? new SaveTypeRegistry());
        _documents = new SaveDocumentCache(disk, new SaveDocumentReader(knownKeys));
    }

    /// <summary>The save folder as a full path.</summary>
    public string Folder { get; }

    /// <summary>The default file's name relative to <see cref="Folder"/>.</summary>
    public string DefaultFile => _defaultFile.Name;

    /// <summary>The files (relative names) read so far that could not be parsed and were restored from their backup.</summary>
    public IReadOnlyList<string> RestoredFromBackup => _documents.RestoredFromBackup;

    /// <summary>Stores <paramref name="value"/> under <paramref name="key"/>, replacing what the key held; a value equal
    /// to the stored one writes nothing.</summary>
    /// <exception cref="SaveStoreException">The value cannot be written (a derived type outside the
    /// registry, a cycle) or the disk refused; the file is then unchanged.</exception>
    public void Save<T>(string key, T value, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var target = Resolve(file);
        var node = Convert(target, key, () => _serializer.ToNode(value));
        OnDisk(target, key, () =>
        {
            _documents.Open(target, out _);
            _documents.Set(target, key, node);
        });
    }

    /// <summary>The value under <paramref name="key"/>, as a new instance on every call.</summary>
    /// <exception cref="SaveStoreException">The file or key is missing, the file could not be parsed (it
    /// has been moved aside), or the value does not read as <typeparamref name="T"/>.</exception>
    public T Load<T>(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var target = Resolve(file);
        var document = OpenToRead(target, key)
            ?? throw new SaveStoreException(target.Name, key, "the file does not exist");
        return document.TryGetPropertyValue(key, out var node)
            ? Convert(target, key, () => _serializer.FromNode<T>(node))
            : throw new SaveStoreException(target.Name, key, "the file has no such key");
    }

    /// <summary>The value under <paramref name="key"/>, or <paramref name="defaultValue"/> when the file or
    /// key is missing.</summary>
    /// <exception cref="SaveStoreException">The file could not be parsed (it has been moved aside, so the
    /// next call returns the default), or the value does not read as <typeparamref name="T"/>.</exception>
    public T Load<T>(string key, T defaultValue, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var target = Resolve(file);
        var document = OpenToRead(target, key);
        return document is not null && document.TryGetPropertyValue(key, out var node)
            ? Convert(target, key, () => _serializer.FromNode<T>(node))
            : defaultValue;
    }

    /// <summary>Whether the file holds <paramref name="key"/>; false for a missing or unparsable file.</summary>
    public bool KeyExists(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var target = Resolve(file);
        return OnDisk(target, key, () => _documents.Open(target, out _)?.ContainsKey(key) ?? false);
    }

    /// <summary>Whether the file exists and parses; an unparsable one is moved aside first.</summary>
    public bool FileExists(string? file = null)
    {
        var target = Resolve(file);
        return OnDisk(target, null, () => _documents.Open(target, out _) is not null);
    }

    /// <summary>Removes <paramref name="key"/> from the file; nothing happens when either is missing.</summary>
    public void DeleteKey(string key, string? file = null)
    {
        ArgumentNullException.ThrowIfNull(key);
        var target = Resolve(file);
        OnDisk(target, key, () =>
        {
            _documents.Open(target, out _);
            _documents.Remove(target, key);
        });
    }

    /// <summary>Deletes the file with all its keys; its backup stays. Nothing happens when it is missing.</summary>
    public void DeleteFile(string? file = null)
    {
        var target = Resolve(file);
        OnDisk(target, null, () => _documents.Delete(target));
    }

    /// <summary>
    /// Runs <paramref name="changes"/> with every write held back, then writes each file it changed once, so a burst of
    /// saves (loading every record, saving them all) rewrites a file once instead of once per key. A crash before the
    /// end leaves the files as they were. Calls may nest; the outermost one writes.
    /// </summary>
    /// <exception cref="SaveStoreException">A held write was refused; the other files were still written.</exception>
    public void WriteTogether(Action changes)
    {
        ArgumentNullException.ThrowIfNull(changes);
        _documents.HoldWrites();
        (SaveFileName File, Exception Error)? failure;
        try
        {
            changes();
        }
        finally
        {
            failure = _documents.ReleaseWrites();
        }

        if (failure is { } refused)
        {
            throw new SaveStoreException(refused.File.Name, null, $"the disk refused: {refused.Error.Message}", refused.Error);
        }
    }

    private SaveFileName Resolve(string? file) =>
        file is null ? _defaultFile : SaveFileName.Resolve(Folder, file, nameof(file));

    /// <summary>The file's keys, or null when it is missing; a file found unparsable on this very call
    /// fails the read (it has been moved aside, so the next call finds it missing).</summary>
    private JsonObject? OpenToRead(SaveFileName file, string key)
    {
        JsonException? parseError = null;
        var document = OnDisk(file, key, () => _documents.Open(file, out parseError));
        return parseError is null
            ? document
            : throw new SaveStoreException(file.Name, key, "the file could not be parsed and was moved aside", parseError);
    }

    private static TResult Convert<TResult>(SaveFileName file, string key, Func<TResult> conversion)
    {
        try
        {
            return conversion();
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new SaveStoreException(file.Name, key, exception.Message, exception);
        }
    }

    private static TResult OnDisk<TResult>(SaveFileName file, string? key, Func<TResult> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SaveStoreException(file.Name, key, $"the disk refused: {exception.Message}", exception);
        }
    }

    private static void OnDisk(SaveFileName file, string? key, Action operation) =>
        OnDisk(file, key, () =>
        {
            operation();
            return true;
        });
}
