/*
 * Turns the level descriptions into template files and reports through its exit code: 2 for bad
 * arguments, 1 for a missing repository root or a failed level, 0 otherwise. Control runs from the
 * root search through two families of areas, then each area's levels in numeric order. A level is
 * parsed, laid out, rendered to text, then compared or written, and its figures are gathered for
 * the area's closing rule check. One shared flag records failures, so a bad level does not stop
 * the ones after it.
 */
using System.Globalization;
using System.Text.Json;
using LevelForge;

// Builds every level description under tools/LevelForge/Levels/Area<id>/<n>.json into the game's level template
// Prefabs/Area/Area<id>/<n>.json, and those of the original areas under Levels/Original/Area<id> into
// Prefabs/Area/Original/Area<id>, then prints each level's figures and each area's fort rules. With --check it
// writes nothing and fails when a shipped template is not what its description builds.
if (args is not ([] or ["--check"]))
{
    Console.Error.WriteLine("usage: LevelForge [--check]");
    return 2;
}

var check = args is ["--check"];
// The program's own folder is tried first, so the current directory matters only when no ancestor
// of the program holds the solution file.
var root = FindRepositoryRoot(AppContext.BaseDirectory) ?? FindRepositoryRoot(Directory.GetCurrentDirectory());
if (root is null)
{
    Console.Error.WriteLine("LevelForge: run it inside the repository (no Game.slnx found above the program or the current folder).");
    return 1;
}

var descriptions = Path.Combine(root, "tools", "LevelForge", "Levels");
var output = Path.Combine(root, "src", "Game", "Assets", "Resources", "Prefabs", "Area");
var options = new JsonSerializerOptions
{
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    AllowOutOfOrderMetadataProperties = true,
};

var failed = false;
foreach (var (family, label) in new[] { ("", "Area"), ("Original", "Original area") })
{
    var familyDescriptions = Path.Combine(descriptions, family);
    var familyOutput = Path.Combine(output, family);
    foreach (var (area, areaFolder) in Directory.Exists(familyDescriptions) ? Numbered(Directory.GetDirectories(familyDescriptions, "Area*"), "Area") : [])
    {
        var figures = new List<LevelFigures>();
        foreach (var (number, file) in Numbered(Directory.GetFiles(areaFolder, "*.json"), ""))
        {
            // Forward slashes keep this path the same on each platform; it is passed to the
            // writer, whose text must match exactly under --check.
            var source = Path.GetRelativePath(root, file).Replace('\\', '/');
            LevelDescription level;
            Layout layout;
            try
            {
                // Deserialize returns null for a file holding just the JSON literal null; throwing
                // sends that case to the handler below.
                level = JsonSerializer.Deserialize<LevelDescription>(File.ReadAllText(file), options) ?? throw new JsonException("the file is empty");
                layout = level.Build();
            }
            catch (Exception error) when (error is JsonException or FormatException)
            {
                // A rejected level adds no figures, so the area's rules are then judged on the
                // remaining levels. Other exceptions, such as I/O errors, end the run.
                Console.Error.WriteLine($"{source}: {error.Message}");
                failed = true;
                continue;
            }

            var target = Path.Combine(familyOutput, $"Area{area}", $"{number}.json");
            var text = LevelTemplateWriter.Write(level, layout, $"{label} {area}", number, source);
            if (check)
            {
                // The comparison is exact, so even a changed line ending counts as a difference.
                if (!File.Exists(target) || File.ReadAllText(target) != text)
                {
                    Console.Error.WriteLine($"{Path.GetRelativePath(root, target)} is not what {source} builds: run LevelForge");
                    failed = true;
                }
            }
            else
            {
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.WriteAllText(target, text);
            }

            var line = new LevelFigures(number, level.Name, layout.Blocks, layout.Pigs.Count, layout.Storeys, [.. layout.Materials]);
            figures.Add(line);
            Console.WriteLine($"{label} {area} level {line}");
        }

        foreach (var miss in FortRules.Misses(figures))
        {
            // A missed rule is only printed; it leaves the exit code alone.
            Console.WriteLine($"{label} {area}: {miss}");
        }
    }
}

return failed ? 1 : 0;

// The paths whose names are the prefix and a number ("Area2", "10.json"), by that number.
static List<(int Number, string Path)> Numbered(IEnumerable<string> paths, string prefix)
{
    var numbered = new List<(int Number, string Path)>();
    foreach (var path in paths)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        // NumberStyles.None accepts digits only, so "Area12" gives 12 while "Area-1" and "AreaX"
        // are skipped.
        if (name.StartsWith(prefix, StringComparison.Ordinal) &&
            int.TryParse(name[prefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
        {
            numbered.Add((number, path));
        }
    }

    // Sorting by the parsed number puts 2 before 10, which sorting by name would reverse.
    return [.. numbered.OrderBy(static entry => entry.Number)];
}

static string? FindRepositoryRoot(string start)
{
    for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
    {
        if (File.Exists(Path.Combine(folder.FullName, "Game.slnx")))
        {
            return folder.FullName;
        }
    }

    return null;
}
