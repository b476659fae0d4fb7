using System.Globalization;
using Engine;

namespace Save.Data;

/// <summary>How many levels an area's resource folder of level templates holds.</summary>
internal static class LevelTemplateCount
{
    /// <summary>
    /// The highest level number among the templates directly under the resource folder <paramref name="resourceFolder"/>
    /// (such as "Prefabs/Area/Area1") of the running host's templates, each named by its number; a level past a gap in
    /// the numbers stays reachable. 0 when the folder does not exist or holds no numbered template.
    /// </summary>
    public static int Of(string resourceFolder)
    {
        var highest = 0;
        var folderLength = resourceFolder.TrimEnd('/').Length;
        foreach (var path in EngineRuntime.Current.Templates.List(resourceFolder))
        {
            // Directly in the folder: the path's last '/' is the one after the folder's name.
            var slash = path.LastIndexOf('/');
            if (slash == folderLength && int.TryParse(path.AsSpan(slash + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var level))
            {
                highest = Math.Max(highest, level);
            }
        }

        return highest;
    }
}
