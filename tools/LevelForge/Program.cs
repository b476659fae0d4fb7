using System.Globalization;
using System.Text.Json;
using LevelForge;

// Builds every level description under tools/LevelForge/Levels/Area<id>/<n>.json into the game's level template
// Prefabs/Area/Area<id>/<n>.json, then prints each level's figures and each area's fort rules.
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
foreach (var areaFolder in Directory.GetDirectories(descriptions, "Area*").Order(StringComparer.Ordinal))
{
    if (!int.TryParse(Path.GetFileName(areaFolder)["Area".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var area))
    {
        continue;
    }

    var figures = new List<LevelFigures>();
    foreach (var file in Directory.GetFiles(areaFolder, "*.json").OrderBy(static f => int.Parse(Path.GetFileNameWithoutExtension(f), CultureInfo.InvariantCulture)))
    {
        var number = int.Parse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture);
        var source = Path.GetRelativePath(root, file).Replace('\\', '/');
        LevelDescription level;
        Layout layout;
        try
        {
            level = JsonSerializer.Deserialize<LevelDescription>(File.ReadAllText(file), options) ?? throw new JsonException("the file is empty");
            layout = level.Build();
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Console.Error.WriteLine($"{source}: {error.Message}");
            failed = true;
            continue;
        }

        var target = Path.Combine(output, $"Area{area}", $"{number}.json");
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllText(target, LevelTemplateWriter.Write(level, layout, area, number, source));
        var line = new LevelFigures(number, level.Name, layout.Blocks, layout.Pigs.Count, layout.Storeys, [.. layout.Materials]);
        figures.Add(line);
        Console.WriteLine($"Area {area} level {line}");
    }

    foreach (var miss in FortRules.Misses(figures))
    {
        Console.WriteLine($"Area {area}: {miss}");
    }
}

return failed ? 1 : 0;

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
