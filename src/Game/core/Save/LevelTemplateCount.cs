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
        foreach (var path in EngineRuntime.Current.Templates.List(resourceFolder))
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            var inFolder = path.Length - name.Length - 1 == resourceFolder.TrimEnd('/').Length;
            if (inFolder && int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var level))
            {
                highest = Math.Max(highest, level);
            }
        }

        return highest;
    }
}
