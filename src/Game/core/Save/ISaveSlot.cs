using Engine.Saving;
using Save.Data;

namespace Save.Static;

/// <summary>One record field of the save records: its key (the record's class name) and how it loads and writes.</summary>
internal interface ISaveSlot
{
    /// <summary>The field's name, the record's class name and its key in the store.</summary>
    string Name { get; }

    /// <summary>The held record; null before the first load.</summary>
    SaveData? Current { get; }

    /// <summary>Whether <see cref="SaveDataStatic.SaveAll"/> writes the held record.</summary>
    bool IsWrittenBySaveAll { get; }

    /// <summary>Empties the field, as before the first load.</summary>
    void Clear();

    /// <summary>Replaces the held record by a new default one.</summary>
    void Init();

    /// <summary>Replaces the held record by the stored one (or a default), brings it in line and writes it.</summary>
    void Load(SaveStore store)
    {
        Read(store);
        BringInLine(store);
    }

    /// <summary>
    /// The first half of <see cref="Load"/>, which needs no content registry: holds a fresh record and reads the stored
    /// one aside (a missing or unreadable one has the defaults written in its place).
    /// </summary>
    void Read(SaveStore store);

    /// <summary>The second half of <see cref="Load"/>, on the registry: the record read brought in line and held, or the fresh one, and written.</summary>
    void BringInLine(SaveStore store);

    /// <summary>Writes the held record; the version check has passed.</summary>
    void Write(SaveStore store);
}
