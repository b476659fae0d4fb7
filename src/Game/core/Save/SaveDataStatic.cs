using Engine;
using Engine.Diagnostics;
using Engine.Saving;
using Game.Context;
using Level.Static;
using Save.Constant;
using Save.Data;
using Utils;

namespace Save.Static;

/// <summary>
/// Creates, loads and writes the save records held by <see cref="SaveDataConstant"/> through the running host's save
/// store, and guards every write with the version check. When the saves cannot be used at all (their version is not a
/// number, or the files cannot be read or written) the process is refused: the records start from their defaults in
/// memory and nothing is read or written again. Main thread only, but for the start-up load <see cref="BeginLoadAll"/> runs,
/// which the loading scene waits for before anything reads a record, and <see cref="SaveAll"/> before it writes one.
/// </summary>
public static class SaveDataStatic
{
    /// <summary>The running host's save store.</summary>
    internal static SaveStore Store => EngineRuntime.Current.Saves;

    /// <summary>
    /// The sentence that tells the player why this process neither reads nor writes the saves and where they are;
    /// null while the saves are in use.
    /// </summary>
    public static string? Refusal
    {
        get => GameContext.Current.Saves.Refusal;
        private set => GameContext.Current.Saves.Refusal = value;
    }

    /// <summary>Whether every record is loaded (or started from its defaults).</summary>
    public static bool AllLoaded => SaveDataConstant.Slots.All(static slot => slot.Current is not null);

    /// <summary>
    /// Starts <see cref="LoadAll"/> off the frame path (on a worker where the host runs background work): the records are
    /// read and the configuration tables loaded beside the content registry's load, and brought in line once the registry
    /// is there. The loading scene runs it once the version check is done. Until it ends, <see cref="SaveAll"/> waits for
    /// it, so a pause or a quit meanwhile writes whole records.
    /// </summary>
    public static Task BeginLoadAll() => GameContext.Current.Saves.Loading ??= EngineRuntime.Current.Background.Run(static () =>
        LoadAll(static () =>
        {
            _ = LubanUtils.Tables;
            LevelCommonStatic.InitData();
        }));

    /// <summary>Loads every record in declaration order, each file written once at the end; once per process, by the loading scene or the title bootstrap.</summary>
    public static void LoadAll() => LoadAll(static () => { });

    /// <summary>
    /// Reads every record, then runs <paramref name="beforeBringingInLine"/> and brings each in line in declaration order:
    /// the reading, the longest part (the first reading of each record type), needs no registry.
    /// </summary>
    private static void LoadAll(Action beforeBringingInLine) => WriteTogether(() =>
    {
        foreach (var slot in SaveDataConstant.Slots)
        {
            slot.Read(Store);
        }

        beforeBringingInLine();
        foreach (var slot in SaveDataConstant.Slots)
        {
            slot.BringInLine(Store);
        }
    });

    /// <summary>
    /// Replaces the field <paramref name="name"/> by a fresh record, then by the stored one when it exists (else the
    /// fresh one is written), brings it in line with the tables and writes it.
    /// </summary>
    public static void Load(string name) => SlotNamed(name).Load(Store);

    /// <summary>Replaces the field <paramref name="name"/> by a new record with its defaults.</summary>
    public static void Init(string name) => SlotNamed(name).Init();

    /// <summary>
    /// Writes the record held by the field named like <paramref name="record"/>'s class (that instance, even when
    /// another one is passed) into its class's file. Nothing when the version check fails or no field has the name.
    /// </summary>
    public static void Save(SaveData record)
    {
        if (SaveDataConstant.Find(record.GetType().Name) is { Current: not null } slot)
        {
            TryWrite(slot.Write);
        }
    }

    /// <summary>
    /// Writes every loaded record that is auto-saved, and the map templates and quick bars; nothing when the version
    /// check fails. Run on entering the title, on going to the background and on quitting.
    /// </summary>
    public static void SaveAll()
    {
        WaitForLoading();
        if (!CheckVersion())
        {
            return;
        }

        WriteTogether(static () =>
        {
            foreach (var slot in SaveDataConstant.Slots)
            {
                if (slot.IsWrittenBySaveAll)
                {
                    TryWrite(slot.Write);
                }
            }
        });
    }

    /// <summary>Waits for a load begun by <see cref="BeginLoadAll"/>; one that failed is reported by the loading scene, not here.</summary>
    private static void WaitForLoading()
    {
        if (GameContext.Current.Saves.Loading is { IsCompleted: false } loading)
        {
            ((IAsyncResult)loading).AsyncWaitHandle.WaitOne();
        }
    }

    /// <summary>The version check; false means nothing may be written (see also <see cref="Refusal"/>).</summary>
    public static bool CheckVersion()
    {
        if (Refusal is not null)
        {
            return false;
        }

        try
        {
            var outcome = SaveVersionCheck.Run(Store);
            if (outcome == SaveVersionOutcome.UnreadableVersion)
            {
                Refuse("存档的版本号无法识别");
            }

            return outcome == SaveVersionOutcome.Passed;
        }
        catch (SaveStoreException exception)
        {
            Log.Error($"存档版本检查失败：{exception.Message}");
            Refuse("存档文件无法读写");
            return false;
        }
    }

    /// <summary>
    /// Runs one write after the version check passes; a write the store refuses is logged, not thrown, so a full
    /// disk never stops the game.
    /// </summary>
    /// <returns>Whether the write ran to its end.</returns>
    internal static bool TryWrite(Action<SaveStore> write)
    {
        if (!CheckVersion())
        {
            return false;
        }

        try
        {
            write(Store);
            return true;
        }
        catch (SaveStoreException exception)
        {
            Log.Error($"存档写入失败：{exception.Message}");
            return false;
        }
    }

    /// <summary>Runs a burst of writes so each file is written once at its end; a refused write is logged, not thrown.</summary>
    private static void WriteTogether(Action writes)
    {
        try
        {
            Store.WriteTogether(writes);
        }
        catch (SaveStoreException exception)
        {
            Log.Error($"存档写入失败：{exception.Message}");
        }
    }

    private static void Refuse(string problem)
    {
        Refusal = $"{problem}，本次游戏从默认进度开始且不会保存，存档文件位于 {Store.Folder}";
        Log.Error(Refusal);
    }

    private static ISaveSlot SlotNamed(string name) =>
        SaveDataConstant.Find(name) ?? throw new ArgumentException($"没有名为 {name} 的存档记录", nameof(name));
}
