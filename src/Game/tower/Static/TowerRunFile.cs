using Engine.Saving;
using Save.Data;
using Save.Static;

namespace Tower.Static;

/// <summary>Reads the stored run for a look before it is continued, leaving the running record and the file as they are.</summary>
internal static class TowerRunFile
{
    /// <summary>The stored run, brought in line with the tables; none when no run is stored or the saves are refused.</summary>
    /// <exception cref="SaveStoreException">The file cannot be read as a run.</exception>
    public static TowerCurrentData? ReadStored()
    {
        var store = SaveDataStatic.Store;
        if (SaveDataStatic.Refusal is not null || !store.KeyExists(nameof(TowerCurrentData), TowerCurrentData.SavePath))
        {
            return null;
        }

        var run = store.Load<TowerCurrentData>(nameof(TowerCurrentData), TowerCurrentData.SavePath);
        run.InitUpdate();
        return run;
    }
}
