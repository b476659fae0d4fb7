namespace Level.Static;

/// <summary>Loading the registry from the resource folders.</summary>
public static partial class LevelCommonStatic
{
    /// <summary>Loads every group of templates once per process; later calls do nothing.</summary>
    /// <remarks>todo: battle flow — the loading of the groups lands with the battle flow; until then the start-up calls this seam.</remarks>
    public static void InitData()
    {
    }
}
