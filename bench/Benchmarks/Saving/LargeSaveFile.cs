using System.Text.Json.Nodes;

namespace Benchmarks.Saving;

/// <summary>
/// A default save file of about a megabyte, as a long-playing player's disk could hold it: progress in a thousand
/// areas that have left the tables, thousands of teaching pages seen, and a key kept from a newer build.
/// </summary>
internal static class LargeSaveFile
{
    public const int TargetBytes = 1024 * 1024;

    public static void WriteTo(string saveFolder)
    {
        var areas = new JsonArray();
        for (var id = 1000; id < 1800; id++)
        {
            var levels = new JsonArray();
            for (var level = 1; level <= 10; level++)
            {
                levels.Add(new JsonObject { ["level"] = level, ["isSuccess"] = true, ["isAvailable"] = true, ["maxScore"] = 12345 * level, ["successDifficulty"] = 3 });
            }

            areas.Add(new JsonObject { ["id"] = id, ["name"] = "旧区域" + id, ["levelCount"] = 10, ["isAvailable"] = true, ["levelList"] = levels });
        }

        var pages = new JsonObject();
        for (var page = 1; page <= 5000; page++)
        {
            pages[page.ToString(System.Globalization.CultureInfo.InvariantCulture)] = true;
        }

        var file = new JsonObject
        {
            ["AreaData"] = new JsonObject { ["itemList"] = areas },
            ["TeachData"] = new JsonObject { ["itemDic"] = pages },
            ["ConstantData"] = new JsonObject { ["difficulty"] = 3 },
        };
        var sizeSoFar = file.ToJsonString().Length;
        file["FromNewerBuild"] = new string('n', Math.Max(0, TargetBytes - sizeSoFar - 40));
        Directory.CreateDirectory(saveFolder);
        File.WriteAllText(Path.Combine(saveFolder, "SaveFile.json"), file.ToJsonString());
    }
}
