using System.Globalization;
using System.Text.Json.Nodes;
using Engine.Diagnostics;
using Engine.Saving;
using Save.Data;

namespace Save.Static;

/// <summary>
/// A record stored whole under its class name in its class's file. A stored value that cannot be read back, or that
/// its <see cref="SaveData.InitUpdate"/> cannot bring in line, does not stop the game: the error is logged, the value
/// is copied aside under <see cref="UnreadableFolder"/> in a file of its own, and the record alone starts from its
/// defaults, which are written over it so the next start reads cleanly. While the saves are refused the record starts
/// from its defaults without reading anything.
/// </summary>
internal sealed class RecordSlot<T> : ISaveSlot
    where T : SaveData, new()
{
    /// <summary>Folder of the save store that keeps copies of stored records that could not be read.</summary>
    public const string UnreadableFolder = "Unreadable";

    /// <summary>The stored record <see cref="Read"/> set aside for <see cref="BringInLine"/>; null when none was read.</summary>
    private T? _stored;

    /// <summary>Whether <see cref="Read"/> found the saves refused, so nothing was read and nothing is written.</summary>
    private bool _readWhileRefused;

    /// <param name="file">The record's file in the store; null for the default file.</param>
    public RecordSlot(string? file = null)
    {
        File = file;
    }

    public string Name => typeof(T).Name;

    /// <summary>The record's file; null for the store's default file. Never taken from a stored record.</summary>
    public string? File { get; }

    public T? Value { get; set; }

    public SaveData? Current => Value;

    public bool IsWrittenBySaveAll => Value is { isAutoSave: true };

    /// <summary>The held record; reading it before the records were loaded is a programming error.</summary>
    public T Required => Value ?? throw new InvalidOperationException($"存档记录 {Name} 尚未加载");

    public void Clear() => Value = null;

    public void Init() => Value = new T();

    public void Read(SaveStore store)
    {
        var fresh = new T();
        Value = fresh;
        _readWhileRefused = SaveDataStatic.Refusal is not null;
        _stored = _readWhileRefused ? null : ReadStored(store);
        if (_stored is null && !_readWhileRefused)
        {
            SaveDataStatic.Save(fresh);
        }
    }

    public void BringInLine(SaveStore store)
    {
        var fresh = Required;
        var stored = _stored;
        _stored = null;
        if (_readWhileRefused)
        {
            fresh.InitUpdate();
            return;
        }

        if (stored is not null && TryBringInLine(store, stored))
        {
            stored.savePath = fresh.savePath;
            Value = stored;
        }
        else
        {
            if (stored is not null)
            {
                SaveDataStatic.Save(fresh);
            }

            fresh.InitUpdate();
        }

        SaveDataStatic.Save(Required);
    }

    public void Write(SaveStore store) => store.Save(Name, Required, File);

    private T? ReadStored(SaveStore store)
    {
        try
        {
            return store.KeyExists(Name, File) ? store.Load<T>(Name, File) : null;
        }
        catch (SaveStoreException exception)
        {
            Log.Error($"存档记录 {Name} 无法读取，改用默认值：{exception.Message}");
            SetAside(store);
            return null;
        }
    }

    /// <summary>Runs the stored record's <see cref="SaveData.InitUpdate"/>; false (logged, set aside) when it fails.</summary>
    private bool TryBringInLine(SaveStore store, T stored)
    {
        try
        {
            stored.InitUpdate();
            return true;
        }
        catch (Exception exception) when (exception is InvalidOperationException or ArgumentException or NullReferenceException or IndexOutOfRangeException)
        {
            Log.Error($"存档记录 {Name} 无法整理，改用默认值：{exception.Message}");
            SetAside(store);
            return false;
        }
    }

    /// <summary>
    /// Keeps the unreadable value for inspection before the defaults replace it, in a file no earlier one took;
    /// best effort.
    /// </summary>
    private void SetAside(SaveStore store)
    {
        if (!SaveDataStatic.CheckVersion())
        {
            return;
        }

        try
        {
            var raw = store.Load<JsonNode?>(Name, null, File);
            if (raw is not null)
            {
                store.Save(Name, raw, FreeUnreadableFile(store));
            }
        }
        catch (SaveStoreException exception)
        {
            Log.Error($"无法保留存档记录 {Name} 的原始内容：{exception.Message}");
        }
    }

    /// <summary>"Unreadable/Name-&lt;UTC time&gt;.json", numbered on when a file of that name exists.</summary>
    private string FreeUnreadableFile(SaveStore store)
    {
        var stem = $"{UnreadableFolder}/{Name}-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmssfff'Z'", CultureInfo.InvariantCulture)}";
        var file = stem + ".json";
        for (var attempt = 2; store.FileExists(file); attempt++)
        {
            file = $"{stem}-{attempt}.json";
        }

        return file;
    }
}
