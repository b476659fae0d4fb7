using System.Text.Json;

namespace Level.Solver;

/// <summary>
/// The solver's worker process ("--solve-worker"): reads one candidate per line on its input, plays it in a fresh
/// run and writes its result as one line, marked with <see cref="ResultMark"/>, on its output. The physics keeps
/// scratch state of its own, so parallel play takes processes, never threads. Ends at the end of its input.
/// </summary>
public static class SolveWorker
{
    /// <summary>Starts every result line, so nothing else on the output is taken for one.</summary>
    public const string ResultMark = "@shot ";

    internal static readonly JsonSerializerOptions Json = new(PlaysFile.Json) { WriteIndented = false };

    /// <summary>Serves candidates until the input ends; 0 then.</summary>
    public static int Run(TextReader input, TextWriter output, string assetsRoot)
    {
        var local = new LocalShotEvaluator(assetsRoot);
        while (input.ReadLine() is { } line)
        {
            var request = JsonSerializer.Deserialize<WorkRequest>(line, Json) ?? throw new InvalidDataException("An empty request.");
            var prefix = request.Prefix.Select(static (shot, i) => shot.ToShot($"request prefix[{i}]")).ToList();
            var played = local.EvaluateOne(new BattleTarget(request.Area, request.Level, request.Family, request.IsFloor), new PullSpace(request.Facing, request.Reach), prefix, request.Plan);
            output.WriteLine(ResultMark + JsonSerializer.Serialize(WorkResult.From(played), Json));
            output.Flush();
        }

        return 0;
    }

    /// <summary>One candidate: the level or floor, its pull space, the stored shots before it, and the plan.</summary>
    public sealed class WorkRequest
    {
        public int Area { get; set; }

        public int Level { get; set; }

        public int Family { get; set; } = BattleTarget.MainFamily;

        public bool IsFloor { get; set; }

        public float Facing { get; set; }

        public float Reach { get; set; }

        public List<ShotDocument> Prefix { get; set; } = [];

        public ShotPlan Plan { get; set; }
    }

    /// <summary>The played candidate: the shot as played and the field after it.</summary>
    public sealed class WorkResult
    {
        public ShotDocument Shot { get; set; } = new();

        public ShotOutcome Outcome { get; set; }

        public bool BirdHasSkill { get; set; }

        public static WorkResult From(PlayedShot played) =>
            new() { Shot = ShotDocument.From(played.Shot), Outcome = played.Outcome, BirdHasSkill = played.BirdHasSkill };

        public PlayedShot ToPlayed() => new(Shot.ToShot("worker result"), Outcome, BirdHasSkill);
    }
}
