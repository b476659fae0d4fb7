using System.Globalization;
using Engine.Diagnostics;
using Engine.Saving;
using Game.Constant;

namespace Save.Static;

/// <summary>
/// Keeps an older build from overwriting the saves of a newer one and drops stored data that an update made
/// obsolete. Runs before every write. Numbers are compared and written with the invariant culture.
/// </summary>
internal static class SaveVersionCheck
{
    public const string VersionKey = "version";

    /// <summary>Builds before this stored tower results that no longer fit.</summary>
    public const float TowerDataVersion = 1.5f;

    public const string TowerDataKey = "TowerData";

    public const string TowerCurrentDataKey = "TowerCurrentData";

    /// <summary>
    /// Stores the running version when none is stored; drops the old tower results below 1.5 and the running tower
    /// game when a newer build changes the first decimal; passes (storing the running version) when the stored
    /// version is not newer. A stored version that is not a finite number deletes nothing and writes nothing.
    /// </summary>
    /// <exception cref="SaveStoreException">The default file cannot be read or written.</exception>
    public static SaveVersionOutcome Run(SaveStore store)
    {
        if (!ApplicationVersion.TryGetNumber(out var running))
        {
            Log.Error($"无法解析程序版本 \"{ApplicationVersion.Text}\"，存档只读");
            return SaveVersionOutcome.NewerSaves;
        }

        if (!store.KeyExists(VersionKey))
        {
            store.Save(VersionKey, running);
        }

        if (ReadStored(store) is not { } stored)
        {
            return SaveVersionOutcome.UnreadableVersion;
        }

        if (stored < TowerDataVersion)
        {
            store.DeleteKey(TowerDataKey);
        }

        if (running > stored && FirstDecimal(running) != FirstDecimal(stored))
        {
            store.DeleteKey(TowerCurrentDataKey, Save.Data.TowerCurrentData.SavePath);
        }

        if (stored > running)
        {
            return SaveVersionOutcome.NewerSaves;
        }

        // The check runs before every write; rewrite the file only when the stored version changes.
        if (stored != running)
        {
            store.Save(VersionKey, running);
        }

        return SaveVersionOutcome.Passed;
    }

    /// <summary>The stored version; null (logged) when it is not a finite number, which no build could compare.</summary>
    private static float? ReadStored(SaveStore store)
    {
        try
        {
            var stored = store.Load<float>(VersionKey);
            if (float.IsFinite(stored))
            {
                return stored;
            }

            Log.Error($"存档版本 {stored.ToString(CultureInfo.InvariantCulture)} 不是有限的数，存档只读");
        }
        catch (SaveStoreException exception) when (exception.InnerException is not (IOException or UnauthorizedAccessException))
        {
            Log.Error($"无法读取存档版本，存档只读：{exception.Message}");
        }

        return null;
    }

    /// <summary>The digit after the point of the version written with one decimal ("1.62" gives 6).</summary>
    private static int FirstDecimal(float version)
    {
        var text = version.ToString("0.0", CultureInfo.InvariantCulture);
        return int.Parse(text.AsSpan(text.IndexOf('.') + 1), CultureInfo.InvariantCulture);
    }
}
