using Engine;

namespace Save.Data;

/// <summary>How many level templates an area's resource folder holds.</summary>
/// <remarks>todo: count through the engine's resource listing once templates land.</remarks>
internal static class LevelTemplateCount
{
    /// <summary>
    /// The templates directly under the resource folder <paramref name="resourceFolder"/> (such as
    /// "Prefabs/Area/Area1") of the running host's assets; 0 when the folder does not exist.
    /// </summary>
    public static int Of(string resourceFolder)
    {
        var folder = Path.Combine(EngineRuntime.Current.AssetsRoot, "Resources", resourceFolder);
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Length : 0;
    }
}
