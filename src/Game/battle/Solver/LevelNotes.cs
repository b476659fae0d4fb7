using System.Globalization;
using System.Text;
using Building.Enum;

namespace Level.Solver;

/// <summary>
/// The level notes (docs/levels.md), written by the solver: per area and level its fort, pigs and materials, the
/// shots of its stored win and the share of first pulls that kill a pig, so that difficulty reads as a number.
/// </summary>
public static class LevelNotes
{
    private static readonly IReadOnlyDictionary<BuildingType, string> MaterialNames = new Dictionary<BuildingType, string>
    {
        [BuildingType.Wooden] = "wood",
        [BuildingType.Stone] = "stone",
        [BuildingType.Glass] = "glass",
        [BuildingType.Metal] = "metal",
    };

    /// <summary>The notes' text for the levels of every area, each with its facts and its stored play (if any); birds named by <paramref name="birdTitles"/>.</summary>
    public static string Write(IEnumerable<(BattleTarget Level, LevelFacts Facts, StoredPlay? Play)> levels, IReadOnlyDictionary<int, string> birdTitles)
    {
        var text = new StringBuilder();
        text.AppendLine("# Levels");
        text.AppendLine();
        text.AppendLine("Written by the level solver (`Game.Desktop --solve A`); do not edit by hand. Per level: the blocks of");
        text.AppendLine("wood, stone, glass and metal, the pigs, the shots the level gives, the stored winning play at difficulty 2,");
        text.AppendLine("and the share of a 20 × 20 grid of first pulls that kills at least one pig (elevations from −15° to 80° in");
        text.AppendLine("steps of 5°, by strengths from 5 % to 100 % of the full pull): the lower it is, the harder the first shot.");
        text.AppendLine("A shot reads as bird kind, elevation above the line toward the fort, strength, and the skill's tap in frames");
        text.AppendLine("of 1/60 s after the release.");
        text.AppendLine();
        text.AppendLine("## Stored plays");
        text.AppendLine();
        text.AppendLine("The plays are plain JSON, one file per area: `src/Game/Assets/Plays/Area<id>.json` (an original area's");
        text.AppendLine("under `Plays/Original`, `--solve A [N] --original`), read by the tests");
        text.AppendLine("(every shipped level's play must win when replayed) and rewritten by `--solve A [N]` after a change of");
        text.AppendLine("physics, balance or a level. `{ \"area\": 1, \"levels\": [ { \"level\": 3, \"firstPullKillShare\": 0.3,");
        text.AppendLine("\"shots\": [ { \"bird\": 2, \"pull\": [-1.25, 0.33], \"skillFrame\": 40, \"tap\": [12.5, 1.2] } ] } ] }`:");
        text.AppendLine("per level the shots in order; `pull` is where the pointer lets go, in world units from the slingshot's seat");
        text.AppendLine("(the bird flies the other way); `skillFrame` and `tap`, present only when the skill is used, are the frame");
        text.AppendLine("after the release and the world point of the tap; `bird` is the kind the draw offered (information: the");
        text.AppendLine("replay takes what the seeded draw offers). Each play starts a fresh battle at difficulty 2 with the seed");
        text.AppendLine("12345 and a new save, takes each offer as it comes, and ends a flight once the bird has been still for half");
        text.AppendLine("a second (at most ten seconds), a second later. An empty `shots` list marks a level the solver could not win.");
        text.AppendLine();
        text.AppendLine("A tower's first three floors and its last have plays of their own under `Plays/Tower` (`--solve-tower M A");
        text.AppendLine("[N]`, M = 1 for the main areas' towers, 2 for the original areas'), in the same form: each starts from a run");
        text.AppendLine("of the tower standing on that floor, with the budget of the floors below cleared without a shot and a squad");
        text.AppendLine("of the birds of the floor's own stored play at star 3, and takes each shot's `bird` from the squad's bar.");
        foreach (var area in levels.GroupBy(static l => (l.Level.Family, l.Level.Area)).OrderBy(static g => g.Key))
        {
            text.AppendLine();
            text.AppendLine(Invariant($"## {(area.Key.Family == BattleTarget.MainFamily ? "Area" : "Original area")} {area.Key.Area}"));
            text.AppendLine();
            text.AppendLine("| Level | Name | Blocks | Pigs | Materials | Shots | Win | First pulls that kill |");
            text.AppendLine("|---|---|---|---|---|---|---|---|");
            foreach (var (target, facts, play) in area.OrderBy(static l => l.Level.Level))
            {
                var level = target.Level;
                var materials = string.Join(", ", facts.Materials.Select(static m => MaterialNames[m]));
                var win = play is { Shots.Count: > 0 } ? string.Join("; ", play.Shots.Select(s => Shot(s, facts, birdTitles))) : "none found";
                var share = play is null ? "–" : Invariant($"{play.FirstPullKillShare * 100f:F0} %");
                text.AppendLine(Invariant($"| {level} | {facts.Name} | {facts.Blocks} | {facts.Pigs} | {materials} | {facts.Shots} | {win} | {share} |"));
            }
        }

        return text.ToString();
    }

    /// <summary>"红鸟 32° 100 %", with " tap 40" when the skill is used.</summary>
    private static string Shot(LevelShot shot, LevelFacts facts, IReadOnlyDictionary<int, string> birdTitles)
    {
        var flight = -shot.Pull;
        var degrees = MathF.Atan2(flight.Y, flight.X * facts.Facing) * 180f / MathF.PI;
        var strength = shot.Pull.Length() / facts.Reach * 100f;
        var kind = birdTitles.TryGetValue(shot.Bird, out var title) ? title : Invariant($"bird {shot.Bird}");
        var tap = shot.UsesSkill ? Invariant($" tap {shot.SkillFrame}") : "";
        return Invariant($"{kind} {degrees:F0}° {strength:F0} %{tap}");
    }

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
