using System.Globalization;
using Engine;

namespace Save.Data;

/// <summary>How many levels an area's resource folder of level templates holds.</summary>
/// <remarks>todo: count through the engine's resource listing once templates land.</remarks>
internal static class LevelTemplateCount
{
    /// <summary>
    /// The highest level number among the templates directly under the resource folder <paramref name="resourceFolder"/>
    /// (such as "Prefabs/Area/Area1") of the running host's assets, each named by its number; a level past a gap in
    /// the numbers stays reachable. 0 when the folder does not exist or holds no numbered template.
    /// </summary>
    public static int Of(string resourceFolder)
    {
        var folder = Path.Combine(EngineRuntime.Current.AssetsRoot, "Resources", resourceFolder);
        if (!Directory.Exists(folder))
        {
            return 0;
        }

        var highest = 0;
        foreach (var file in Directory.GetFiles(folder, "*.json"))
        {
            if (int.TryParse(Path.GetFileNameWithoutExtension(file), NumberStyles.None, CultureInfo.InvariantCulture, out var level))
            {
                highest = Math.Max(highest, level);
            }
        }

        return highest;
    }
}
