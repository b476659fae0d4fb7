using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tower.Static;

namespace Level.Solver;

/// <summary>
/// The stored winning plays of an area's levels, one plain JSON file per area under the assets' "Plays" folder,
/// written by the solver and replayed by the tests. A level missing from the file has no stored play.
/// </summary>
public static class PlaysFile
{
    public const string Folder = "Plays";

    /// <summary>The sub-folder of the towers' files.</summary>
    public const string TowerFolder = "Tower";

    /// <summary>The JSON form of the plays file and of the solver's worker messages.</summary>
    internal static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The file of area <paramref name="area"/> under the assets folder <paramref name="assetsRoot"/>.</summary>
    public static string PathOf(string assetsRoot, int area) => PathOf(assetsRoot, new BattleTarget(area, 0));

    /// <summary>
    /// The file of the plays of the target's area under the assets folder <paramref name="assetsRoot"/>: "Area" + id
    /// (or "Original/Area" + id) under the plays folder, and for a tower's floors under its sub-folder for towers.
    /// </summary>
    public static string PathOf(string assetsRoot, BattleTarget target) =>
        Path.Combine(assetsRoot, Folder, (target.IsFloor ? TowerFolder + "/" : "") + TowerFloors.Stem(target.Family, target.Area) + ".json");

    /// <summary>The file of the pinned floor plays of the tower <paramref name="tower"/> of family <paramref name="mode"/>.</summary>
    public static string TowerPathOf(string assetsRoot, int mode, int tower) => PathOf(assetsRoot, BattleTarget.Floor(mode, tower, 0));

    /// <summary>The plays stored in <paramref name="file"/>, by level; empty when there is no such file.</summary>
    /// <exception cref="InvalidDataException">The file is not a plays file; the message names the file and the field.</exception>
    public static SortedDictionary<int, StoredPlay> Read(string file)
    {
        var plays = new SortedDictionary<int, StoredPlay>();
        if (!File.Exists(file))
        {
            return plays;
        }

        AreaDocument? document;
        try
        {
            document = JsonSerializer.Deserialize<AreaDocument>(File.ReadAllText(file), Json);
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }

        foreach (var (entry, index) in (document?.Levels ?? []).Select(static (e, i) => (e, i)))
        {
            var shots = (entry.Shots ?? []).Select((shot, s) => shot.ToShot($"{file}: levels[{index}].shots[{s}]")).ToList();
            if (entry.Level < 1 || !plays.TryAdd(entry.Level, new StoredPlay(shots, entry.FirstPullKillShare)))
            {
                throw new InvalidDataException($"{file}: levels[{index}].level {entry.Level} is below 1 or stored twice");
            }
        }

        return plays;
    }

    /// <summary>Writes the plays of area <paramref name="area"/> to <paramref name="file"/>, replacing it whole (through a temporary file).</summary>
    public static void Write(string file, int area, SortedDictionary<int, StoredPlay> plays)
    {
        var document = new AreaDocument
        {
            Area = area,
            Levels = plays.Select(static p => new LevelDocument
            {
                Level = p.Key,
                FirstPullKillShare = MathF.Round(p.Value.FirstPullKillShare, 4),
                Shots = p.Value.Shots.Select(ShotDocument.From).ToList(),
            }).ToList(),
        };
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var temporary = file + ".tmp";
        File.WriteAllText(temporary, JsonSerializer.Serialize(document, Json) + "\n");
        File.Move(temporary, file, overwrite: true);
    }

    private sealed class AreaDocument
    {
        public int Area { get; set; }

        public List<LevelDocument>? Levels { get; set; }
    }

    private sealed class LevelDocument
    {
        public int Level { get; set; }

        public float FirstPullKillShare { get; set; }

        public List<ShotDocument>? Shots { get; set; }
    }
}
